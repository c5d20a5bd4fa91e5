namespace Haven.Game.Shell.Popups;

/// <summary>Announces on the bus when its panel is shown and hidden.</summary>
internal abstract class PanelEventsSender<T>(Func<bool, T> message) : Component
{
    [Inject]
    private readonly IPublisher<T> _activityChangedEventPublisher = null!;

    protected override void OnEnable() => _activityChangedEventPublisher.Publish(message(true));

    protected override void OnDisable() => _activityChangedEventPublisher.Publish(message(false));
}

/// <summary>Announces the main menu.</summary>
internal sealed class MainMenuPanelEventsSender()
    : PanelEventsSender<MainMenuPanelActivityChangedEvent>(active => new() { Active = active });

/// <summary>Announces the pause panel.</summary>
internal sealed class PausePopupEventsSender()
    : PanelEventsSender<PausePopupActivityChangedEvent>(active => new() { Active = active });

/// <summary>Announces the shop.</summary>
internal sealed class ShopPopupEventsSender()
    : PanelEventsSender<ShopPopupActivityChangedEvent>(active => new() { Active = active });

/// <summary>Announces the skins screen.</summary>
internal sealed class SkinsPopupEventsSender()
    : PanelEventsSender<SkinsPopupActivityChangedEvent>(active => new() { Active = active });
