namespace Haven.Game.App.Downloads;

/// <summary>Shows and hides the loading screen as it is told; the counting is the publisher's.</summary>
internal sealed class AddressableLoadingScreen : Component
{
    internal required SceneObject _view;

    [Inject]
    private readonly ISubscriber<SetAddressableLoadingScreenEvent> _showLocationScreenEventSubscriber = null!;

    protected override void OnCreate() =>
        _showLocationScreenEventSubscriber.Subscribe(message => _view.SetActive(message.Active)).DisposeWith(this);
}
