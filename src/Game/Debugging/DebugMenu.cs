/*
 * Opens and closes the debug panel with a fade, a scaling and a slide that run side by side.
 * OnCreate wires the controls and then plays the closing animation, so the panel starts out
 * hidden. A click on the button goes through TogglePanel, and both directions end in Animate.
 */
using Haven.Game.Analytics;

namespace Haven.Game.Debugging;

/// <summary>The testers' panel, which slides out from under its arrow button.</summary>
internal sealed partial class DebugMenu : Component
{
    private const float FadeSeconds = 0.15f;
    private const float SlideSeconds = 0.25f;

    private static readonly Vector2 OpenPosition = new(30, -120);
    private static readonly Vector2 HiddenPosition = new(30, -30);

    internal required Button _debugMenuButton;
    internal required SceneObject _debugMenuButtonArrow;
    internal required CanvasGroup _debugMenuCanvasGroup;
    internal required UiRect _debugMenuRectTransform;

    /// <summary>
    /// Whether the last click opened the panel. It starts false to match the closing in OnCreate,
    /// and TogglePanel alone writes it.
    /// </summary>
    private bool _isInventoryOpened;

    private SceneObject Panel => _debugMenuRectTransform.Owner;

    public void OpenDebugMenu()
    {
        AnalyticsEventsHandler.SendOpenedDebugMenuEvent();
        Panel.SetActive(true);
        Animate(isOpen: true);
    }

    /// <summary>
    /// The panel is switched off at the end of the slide, as the fade is over sooner, after 0.15 of
    /// the 0.25 seconds.
    /// </summary>
    public void HideDebugMenu() => Animate(isOpen: false).OnComplete(() => Panel.SetActive(false));

    protected override void OnCreate()
    {
        _debugMenuButton.Clicked += TogglePanel;
        WireCheats();
        WireSwitches();
        HideDebugMenu();
    }

    private void TogglePanel()
    {
        if (_isInventoryOpened)
        {
            HideDebugMenu();
        }
        else
        {
            OpenDebugMenu();
        }
        _isInventoryOpened = !_isInventoryOpened;
    }

    /// <returns>The slide.</returns>
    private Tween Animate(bool isOpen)
    {
        // Each tween below runs on a target of its own, so all three are cleared; otherwise a
        // click in mid-slide would leave two tweens driving one value.
        Tween.KillAll(Panel);
        Tween.KillAll(_debugMenuCanvasGroup);
        Tween.KillAll(_debugMenuRectTransform);
        _debugMenuButtonArrow.Turned(0, 0, isOpen ? -90 : 90);
        _debugMenuCanvasGroup.Interactable = isOpen;
        _debugMenuCanvasGroup.TweenAlpha(isOpen ? 1 : 0, FadeSeconds);
        Panel.TweenScale(isOpen ? 1 : 0, SlideSeconds);
        return _debugMenuRectTransform.TweenAnchoredPosition(isOpen ? OpenPosition : HiddenPosition, SlideSeconds);
    }
}
