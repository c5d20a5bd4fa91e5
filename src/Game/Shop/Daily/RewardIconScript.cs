/*
 * Shows a sprite in its image or, given null, clears and disables that image, while SetActive
 * switches the whole owning object.
 */
namespace Haven.Game.Shop.Daily;

/// <summary>The place of one icon on a day's card.</summary>
internal sealed class RewardIconScript : Component
{
    internal Image? _iconImage;

    public void SetIcon(Sprite? sprite)
    {
        if (_iconImage is null)
        {
            GameLog.Error("Icon Image is not assigned in RewardIconScript.");
            return;
        }

        (_iconImage.Sprite, _iconImage.Enabled) = (sprite, sprite is not null);
    }

    public void SetActive(bool active) => Owner.SetActive(active);
}
