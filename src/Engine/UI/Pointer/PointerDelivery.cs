namespace Haven.Engine.UI;

/// <summary>Hands a pointer event to every running handler on one object.</summary>
public static class PointerDelivery
{
    extension(PointerEvent eventData)
    {
        public void SendDown(SceneObject? target) =>
            eventData.Send<IPointerDownHandler>(target, static (handler, e) => handler.OnPointerDown(e));

        public void SendUp(SceneObject? target) =>
            eventData.Send<IPointerUpHandler>(target, static (handler, e) => handler.OnPointerUp(e));

        public void SendClick(SceneObject? target) =>
            eventData.Send<IPointerClickHandler>(target, static (handler, e) => handler.OnPointerClick(e));

        internal void Send<T>(SceneObject? target, Action<T, PointerEvent> deliver)
        {
            var answers = Slot.Of<Answers>();
            answers.Depth++;
            // A handler may add components to its own object, so the list is walked by index.
            for (var i = 0; target.IsAlive && i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsLive: true } and T handler)
                {
                    try
                    {
                        deliver(handler, eventData);
                    }
                    catch (Exception exception)
                    {
                        GameLog.Exception(exception, target);
                    }
                }
            }

            answers.Depth--;
        }
    }

    /// <summary>
    /// Whether a handler is answering a press or a key: what it brings up then was asked for, and is in sight as soon
    /// as it shows, where what comes up by itself takes a frame to be seen.
    /// </summary>
    internal static bool IsAnswering => Slot.Of<Answers>().Depth > 0;

    /// <summary>The nearest object at or above <paramref name="start"/> that has a running handler of the kind.</summary>
    internal static SceneObject? Receiver<T>(SceneObject? start)
        where T : class => Handler<T>(start) is Component handler ? handler.Owner : null;

    internal static T? Handler<T>(SceneObject? start)
        where T : class
    {
        for (var current = start; current.IsAlive; current = current.Parent)
        {
            for (var i = 0; i < current.Components.Count; i++)
            {
                if (current.Components[i] is { IsLive: true } and T handler)
                {
                    return handler;
                }
            }
        }

        return null;
    }
}

/// <summary>How deep the handlers of pointer events are nested at the moment.</summary>
internal sealed class Answers
{
    public int Depth;
}
