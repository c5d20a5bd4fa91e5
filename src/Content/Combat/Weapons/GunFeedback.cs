/*
 * Adds light, sound, view punch and a coloured ammo count to a gun by listening to its events.
 * OnCreate hooks the events up, so the gun's flash and prop must be set by then, as
 * GunHandling.Fit ensures. A shot lights the flash at full strength, and LateUpdate then dims it
 * and keeps the loose round in step with the loading state.
 */
using Haven.Game.Combat.Guns;

namespace Haven.Content.Combat.Weapons;

/// <summary>Lets the player feel a gun beyond its clips: the view's punch, the flash's light, the clicks, the count.</summary>
/// <param name="round">Shown only while the animator is in <paramref name="loadingState"/>.</param>
internal sealed class GunFeedback(Gun gun, float kick, SceneObject round, string loadingState) : Component
{
    private const float FlashIntensity = 5;
    private const float FlashSeconds = 0.08f;
    private const float PunchDegrees = 1.6f;

    private Light _light = null!;

    protected override void OnCreate()
    {
        _light = gun._shotgunMuzzleFlash.Owner.Add(
            new Light
            {
                Color = Palette.FlameOrange,
                Range = 9,
                Enabled = false,
            }
        );
        gun.Fired += OnFired;
        gun.Loaded += OnLoaded;
        gun.DryFired += OnDryFired;
        gun._interactiveProp.SelectedEvent += static _ => AudioManager.PlaySound(WeaponSounds.Cock);
        gun._interactiveProp.UiSetEvent += TintCount;
    }

    protected override void LateUpdate()
    {
        round.SetActive(gun._animator.IsIn(loadingState));
        if (_light.Enabled)
        {
            // The light fades evenly over 0.08 s: at 60 frames a second it loses about 1.04 of 5
            // per frame and goes out on the fifth.
            _light.Intensity -= FlashIntensity * Time.Delta / FlashSeconds;
            _light.Enabled = _light.Intensity > 0;
        }
    }

    /// <summary>
    /// Null when another panel is shown or this one is destroyed, which is why callers use ?. on
    /// it.
    /// </summary>
    private ShotgunUI? Panel =>
        gun._interactiveProp.EquipmentPropActionsUI is ShotgunUI { IsDestroyed: false } ui ? ui : null;

    private void OnFired()
    {
        (_light.Enabled, _light.Intensity) = (true, FlashIntensity);
        Camera.Main?.Owner.GetOrAdd<ViewPunch>().Widen(PunchDegrees * kick);
        TintCount();
    }

    private void OnLoaded()
    {
        // An inactive gun loads silently, but its count is still tinted.
        if (Owner.IsActive)
        {
            AudioManager.PlaySound(WeaponSounds.Load);
        }

        TintCount();
    }

    private void OnDryFired()
    {
        AudioManager.PlaySound(WeaponSounds.DryFire);
        Panel?.ReloadButton.Owner.TweenScale(1, 0.3f).From(new Vector3(1.2f)).WithEase(Ease.OutBack);
    }

    private void TintCount() => Panel?.AmmoAmountLabel.Color = gun.RoundsInMag == 0 ? Theme.Bad : Color.White;
}
