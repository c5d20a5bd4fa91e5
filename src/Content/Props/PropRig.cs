using Haven.Content.Combat;
using Haven.Content.Players;
using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Game.Combat;
using Haven.Game.Players;
using Haven.Game.Props;

namespace Haven.Content.Props;

/// <summary>
/// Gives a first-person player health, hands and the HUD that goes with them, in one call. The location's installer
/// calls <see cref="PropBindings.BindPlayerProps"/>.
/// </summary>
internal static class PropRig
{
    private const float MaxHealth = 100;

    /// <summary>In metres: how far the aim ray goes, and how near props are found without it.</summary>
    private const float Reach = 6;

    /// <summary>Metres within which living things are offered to the auto-aim.</summary>
    private const float GunRange = 40;

    /// <param name="topBand">What the location keeps at the top of the screen, as <see cref="PropHud"/> takes it.</param>
    /// <param name="bannerBand">The part of it that its widest banners reach, as <see cref="PropHud"/> takes it.</param>
    public static PropHud AddTo(SceneObject location, PlayerReference player, float topBand, float? bannerBand = null)
    {
        PhysicsWorld.Current.IgnoreCollisions(InteractiveProp.DragLayer, PlayerLayers.Body);
        var hud = new PropHud(location, topBand, bannerBand ?? topBand);
        AddHealth(player);
        AddHands(player, hud);
        CombatHud.AddAimMarker(hud.Canvas);
        CombatPools.AddTo(location);
        return hud;
    }

    private static void AddHealth(PlayerReference player)
    {
        var body = player.Owner;
        player._playerHealth = body.Add(
            new EntityHealth
            {
                _maxHealth = MaxHealth,
                _IsPlayer = true,
                _hurtSound = PropSounds.PlayerHurt,
                _hurtBoxes = [body.Add(new HurtBox { _aimTargetOffset = Vector3.Up * 1.2f })],
            }
        );
        player._playerHealth.DiedEvent += static _ => AudioManager.PlaySound(PropSounds.PlayerDied);
        body.Add(new PlayerHealth { _entityHealth = player._playerHealth });
    }

    private static void AddHands(PlayerReference player, PropHud hud)
    {
        // Off the player's layer, which dragged props pass through.
        var senses = player.Owner.Child("Near props", Vector3.Up * PlayerRigs.EyeHeight).OnLayer(Layer.Default);
        senses.AddSphere(Reach).AsTrigger();
        var targets = senses.Child("Targets").AddSphere(GunRange).AsTrigger().Owner;

        var aim = player.CameraAnchor.Child("Aim").OnLayer(Layer.Default);
        var trailing = aim.Child("Trailing hands").Add(new Foreground()).Owner;
        var hands = trailing.Child("Hands").Add(new HandsMotion(player.Mover)).Owner;
        var interaction = aim.Add(
            new PlayerWorldInteraction
            {
                _cameraController = player.CameraController,
                _interactionDistance = Reach,
                _interactionLayerMask = ~(PlayerLayers.Body | Layer.WalkerOnly),
                _selectedPropHandsRoot = hands,
                _selectedPropHandsRotatingRoot = trailing,
                _playerInteractionButtonsView = hud.Buttons,
                _interactivePropsReferencesTrigger = senses.Add(new InteractivePropReferenceTrigger()),
                _autoAimEntityHealthTrigger = targets.Add(new EntityHealthTrigger()),
            }
        );
        interaction.WeldChanged += Impacts.ShowWeld;
    }
}
