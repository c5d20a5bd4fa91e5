/*
 * Presents one skin of the shop and unlocks it when pressed. OnStart fills in the texts and
 * pictures once and asks the SkinController which state to begin in. From then on _currentState
 * decides both which group of objects is visible and whether a press still counts.
 */
using System.Globalization;
using Haven.Game.Players.Skins;

namespace Haven.Game.Shell.Skins;

/// <summary>A skin on offer. It shows the price of its rarity, but a press unlocks it for nothing.</summary>
internal sealed class ShopButtonView : Component
{
    // The loader gives these two before the button starts.
    internal CharacterSkinData _skinData = null!;
    internal SkinController _skinController = null!;
    internal required Image _bannerImage;
    internal required Image _skinIcon;
    internal required Label _nameLabel;
    internal required Label _priceLabel;
    internal required SceneObject _lockedObjects;
    internal required SceneObject _unlockedObjects;
    private ButtonState _currentState;

    public enum ButtonState
    {
        Locked,
        Unlocked,
    }

    public void SetState(ButtonState state)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)state, (uint)ButtonState.Unlocked);
        _currentState = state;
        UpdateView();
    }

    public void OnButtonClick()
    {
        // The state changes with the first press, so further presses do not reach the controller
        // again.
        if (_currentState == ButtonState.Locked)
        {
            _skinController.UnlockSkin(_skinData);
            Unlock();
        }
    }

    /// <summary>Changes only the button.</summary>
    public void Unlock() => SetState(ButtonState.Unlocked);

    public void UpdateView()
    {
        _lockedObjects.SetActive(_currentState == ButtonState.Locked);
        _unlockedObjects.SetActive(_currentState == ButtonState.Unlocked);
    }

    protected override void OnStart()
    {
        // May be null for a rarity without an entry; the banner then gets no sprite and the price
        // stays blank.
        var rarity = _skinController.skinRarityConfig.GetRarity(_skinData.rarity);
        _bannerImage.Sprite = rarity?.ShopBackgroundSprite;
        _nameLabel.Text = Translator.Translate(_skinData.Name);
        _skinIcon.Sprite = _skinData.largeIcon;
        // The invariant culture keeps the digits the same whatever the device's language: 1500
        // gives "1500".
        _priceLabel.Text = rarity?.Price.ToString(CultureInfo.InvariantCulture) ?? "";
        SetState(_skinController.IsCharacterUnlocked(_skinData) ? ButtonState.Unlocked : ButtonState.Locked);
    }
}
