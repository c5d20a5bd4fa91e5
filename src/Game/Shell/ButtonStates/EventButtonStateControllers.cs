namespace Haven.Game.Shell.ButtonStates;

/// <summary>A button that only asks for a state over the bus, and takes whatever state the answer names.</summary>
internal abstract class EventButtonStateController<T, TRequest, TResponse> : ButtonStateController<T>
    where T : BaseButtonInteractionEvent, new()
    where TRequest : StateRequestEvent, new()
    where TResponse : StateResponseEvent
{
    protected IPublisher<TRequest> publisher { get; private set; } = null!;

    [Inject]
    public void Construct(ISubscriber<TResponse> responses, IPublisher<TRequest> requests)
    {
        publisher = requests;
        responses.Subscribe(ReceiveResponse).DisposeWith(this);
    }

    protected virtual void ReceiveResponse(TResponse response) => Apply(ValidateResponseState(response));

    protected virtual bool ValidateResponseState(TResponse response) => response.State;
}

/// <summary>Asks for the opposite state as the pointer goes down.</summary>
internal class EventClickButtonStateController<T, TRequest, TResponse>
    : EventButtonStateController<T, TRequest, TResponse>
    where T : BaseButtonInteractionEvent, new()
    where TRequest : StateRequestEvent, new()
    where TResponse : StateResponseEvent
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ClickDown += Click;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClickDown -= Click;
    }

    protected new virtual void Click()
    {
        var request = new TRequest { State = !state };
        HandleRequest(request);
        publisher.Publish(request);
    }

    /// <summary>May change a request before it is published.</summary>
    protected virtual void HandleRequest(TRequest request) { }
}

/// <summary>Asks for on when pressed and for off when released.</summary>
internal class EventNipButtonStateController<T, TRequest, TResponse>
    : EventButtonStateController<T, TRequest, TResponse>
    where T : BaseButtonInteractionEvent, new()
    where TRequest : StateRequestEvent, new()
    where TResponse : StateResponseEvent
{
    protected override void OnEnable()
    {
        ClickDown += InvokeStart;
        ClickUp += InvokeQuit;
    }

    protected override void OnDisable()
    {
        ClickDown -= InvokeStart;
        ClickUp -= InvokeQuit;
    }

    private void InvokeStart() => publisher.Publish(new TRequest { State = true });

    private void InvokeQuit() => publisher.Publish(new TRequest { State = false });
}
