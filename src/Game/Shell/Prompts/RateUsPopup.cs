using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Prompts;

/// <summary>Asks for one to five stars; <see cref="RateUsManager"/> handles the answer.</summary>
internal sealed class RateUsPopup : BasePopup
{
    internal required Button _rateButton;
    internal required RateUsStarButton[] _stars;

    public Button RateButton => _rateButton;

    public IReadOnlyList<RateUsStarButton> Stars => _stars;
}

/// <summary>One star of the rating.</summary>
internal sealed class RateUsStarButton : Component
{
    internal int _index;
    internal required Button _button;
    internal required Image _image;
    internal required Sprite _activeSprite;
    internal required Sprite _nonactiveSprite;

    /// <summary>The rating that this star gives.</summary>
    public int Index => _index;

    public Button Button => _button;

    public void SetState(bool active) => _image.Sprite = active ? _activeSprite : _nonactiveSprite;
}

/// <summary>Announces the rate-us popup.</summary>
internal sealed class RateUsPopupEventsSender()
    : PanelEventsSender<RateUsPopupActivityChangedEvent>(active => new() { Active = active });
