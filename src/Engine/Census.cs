using Haven.Engine.Messaging;
using Haven.Engine.Tweening;
using R3;

namespace Haven.Engine;

/// <summary>
/// What the running application holds. Taken twice in the same place, it shows what a location leaves behind when
/// it goes.
/// </summary>
/// <param name="Objects">Scene objects in every loaded scene, the persistent one included.</param>
/// <param name="Hooked">Components that have a hook to run.</param>
/// <param name="Subscriptions">Handlers of the brokers of the loaded scenes and of the application.</param>
/// <param name="Observers">Live reactive subscriptions; zero unless <see cref="ObservableTracker"/> is tracking.</param>
/// <param name="Tweens">Tweens that have yet to finish.</param>
/// <param name="Routines">Routines that have yet to finish.</param>
/// <param name="TimedCalls">Calls waiting for their time.</param>
public readonly record struct Census(
    int Objects,
    int Hooked,
    int Subscriptions,
    int Observers,
    int Tweens,
    int Routines,
    int TimedCalls
)
{
    public static Census Take()
    {
        var application = Application.Current;
        Scene[] scenes = [application.Scenes.Persistent, .. application.Scenes.Loaded];
        var observers = 0;
        if (ObservableTracker.EnableTracking)
        {
            ObservableTracker.ForEachActiveTask(_ => observers++);
        }

        return new(
            scenes.Sum(static scene => scene.TopObjects.Sum(CountObjects)),
            application.Hooks.Count,
            scenes.Sum(static scene => scene.Container.SubscriberCount),
            observers,
            Slot.Get<TweenRunner>()?.Count ?? 0,
            application.Routines.Count,
            application.Timers.Count
        );
    }

    private static int CountObjects(SceneObject thing) => 1 + thing.Children.Sum(CountObjects);
}
