/*
 * Shows one catalogue skin as locked, unlocked or selected, and keeps a single button outlined.
 * Initialize picks the first look; a press on an unlocked skin then stores the choice in the
 * SkinController and raises an event shared by the buttons. The press itself does not redraw the
 * button: CatalogButtonViewOutline hears the event, puts the previous button back to Unlocked and
 * sets the new one to Selected.
 */
using Haven.Game.Players.Skins;

namespace Haven.Game.Shell.Skins;

/// <summary>A skin in the catalogue. A press on an unlocked one puts it on.</summary>
internal sealed class CatalogButtonView : Component
{
    internal required Label _nameLabel;
    internal required Image _bannerImage;
    internal required Image _skinIcon;
    internal required SceneObject _lockedFill;
    internal required SceneObject _selectionOutline;
    private ButtonState _currentState;
    /// <summary>
    /// Set in Initialize. Presses go by this and not by _currentState.
    /// </summary>
    private bool _isUnlocked;
    private SkinController _skinController = null!;
    private CharacterSkinData _skinData = null!;

    public static event Action<CatalogButtonView>? OnCatalogButtonClicked
    {
        add => Slot.Of<Listeners>().Clicked += value;
        remove => Slot.Of<Listeners>().Clicked -= value;
    }

    public enum ButtonState
    {
        Locked,
        Unlocked,
        Selected,
    }

    public void Initialize(CharacterSkinData skinData, SkinController skinController)
    {
        (_skinData, _skinController) = (skinData, skinController);
        _nameLabel.Text = Translator.Translate(skinData.Name);
        _skinIcon.Sprite = skinData.smallIcon;
        _bannerImage.Sprite = skinController.skinRarityConfig.GetRarity(skinData.rarity)?.CatalogBackgroundSprite;
        _isUnlocked = skinController.IsCharacterUnlocked(skinData);
        if (skinController.GetSelectedSkin()?.Name == skinData.Name)
        {
            SetState(ButtonState.Selected);
            // Raising the event here lets an enabled outline remember this button; otherwise the
            // next choice would leave this one outlined as well.
            SelectCharacter();
        }
        else
        {
            SetState(_isUnlocked ? ButtonState.Unlocked : ButtonState.Locked);
        }
    }

    public void SetState(ButtonState state)
    {
        // The cast makes one check cover both ends: -1 becomes 4294967295, which is above 2 and is
        // refused like 3.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)state, (uint)ButtonState.Selected);
        _currentState = state;
        UpdateView();
    }

    public void SelectCharacter()
    {
        _skinController.SetSelectedSkin(_skinData.Name);
        Slot.Of<Listeners>().Clicked?.Invoke(this);
    }

    public void OnButtonClick()
    {
        if (_isUnlocked)
        {
            SelectCharacter();
        }
    }

    public void UpdateView()
    {
        _lockedFill.SetActive(_currentState == ButtonState.Locked);
        _selectionOutline.SetActive(_currentState == ButtonState.Selected);
    }

    private sealed class Listeners
    {
        public Action<CatalogButtonView>? Clicked;
    }
}

/// <summary>Keeps the outline on the one catalogue button that was chosen last.</summary>
internal sealed class CatalogButtonViewOutline : Component
{
    private CatalogButtonView? _catalogButtonView;

    public void HandleCharacterSelected(CatalogButtonView clicked)
    {
        if (_catalogButtonView.IsAlive)
        {
            _catalogButtonView.SetState(CatalogButtonView.ButtonState.Unlocked);
        }

        // Comes after the reset above, so that a second press on the same button goes to Unlocked
        // and ends as Selected.
        clicked.SetState(CatalogButtonView.ButtonState.Selected);
        _catalogButtonView = clicked;
    }

    protected override void OnEnable() => CatalogButtonView.OnCatalogButtonClicked += HandleCharacterSelected;

    protected override void OnDisable() => CatalogButtonView.OnCatalogButtonClicked -= HandleCharacterSelected;
}
