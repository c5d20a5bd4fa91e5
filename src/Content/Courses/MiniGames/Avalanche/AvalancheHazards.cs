/*
 * Makes the templates of the rolling bodies and dresses the thickets, both of which stun through
 * MakeStunning. A roller has two colliders: a slightly smaller trigger on a child, which stuns,
 * and a solid one on its root, on which it rolls. The solid one ignores the player's body, so
 * contact with the player is left to the trigger. AvalancheScene hands Rolling to the game's
 * config and calls AddThicket for each patch of ice.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Courses.Obstacles;
using Haven.Content.Players;
using Haven.Game.Courses.MiniGames.Avalanche;

namespace Haven.Content.Courses.MiniGames.Avalanche;

/// <summary>What stuns the player on the piste.</summary>
internal static class AvalancheHazards
{
    /// <summary>Bodies on it roll through the player, whom they would otherwise pin and stun without end.</summary>
    public static readonly Layer RollingLayer = Layer.Named("Avalanche");

    private static readonly ParticleStyle Wake = Particles.Chips(0, Palette.Snow) with
    {
        Rate = 36,
        Size = (0.2f, 0.5f),
        Spread = 180,
        Area = new(1.8f),
    };

    private static readonly Template Daze = new("Daze", root =>
    {
        var snow = Particles.Chips(30, Palette.Snow, SnowModels.Ice) with { Size = (0.15f, 0.35f), Speed = (3, 8) };
        root.Child("Spray", Vector3.Up).Add(new ParticleEffect(snow, Particles.Puff(14, Palette.Snow)));
        var halo = root.Child("Stars", Vector3.Up * 2.1f);
        halo.Show(SnowModels.DazeStars).CastsShadows = false;
        halo.Spin(new(0, 90, 0), 0.3f);
    });

    /// <summary>
    /// Each shape takes its inset off all round. With 0.3 the snowball's sphere goes from 3.2 to
    /// 2.9, and the trunk's capsule from 1.2 by 8 to 0.9 by 7.4, as its length loses the inset at
    /// both ends.
    /// </summary>
    public static IEnumerable<Template<AvalancheObjectBehavior>> Rolling =>
        [
            Roller(SnowModels.Snowball, (place, inset) => place.AddSphere(3.2f - inset)),
            Roller(SnowModels.LostSkier, (place, inset) => place.AddSphere(2.6f - inset)),
            Roller(SnowModels.IceBoulder, (place, inset) => place.AddSphere(2.3f - inset)),
            Roller(SnowModels.Trunk, (place, inset) => place.AddCapsule(1.2f - inset, 8 - 2 * inset)),
        ];

    public static void AddThicket(SceneObject place)
    {
        place.Show(SnowModels.IceThicket);
        // The trigger fills the height from 0 to 1.4 m, less than the longest spikes, which reach
        // nearly 2 m, so a jump need only clear the box.
        MakeStunning(place.AddBox(new(3.6f, 1.4f, 1.2f), Vector3.Up * 0.7f));
    }

    /// <param name="addShape">Adds its collider to an object, so many metres smaller all round.</param>
    private static Template<AvalancheObjectBehavior> Roller(Model model, Func<SceneObject, float, Collider> addShape) =>
        new(model.Name, root =>
        {
            PhysicsWorld.Current.IgnoreCollisions(RollingLayer, PlayerLayers.Body);
            var shown = root.Show(model);
            root.AddAmbience(MiniGameSounds.Rumble, 0.6f, reach: 70);
            root.Add(new ParticleEffect(Wake));

            // A little smaller than it is drawn, so that a near miss is a miss.
            MakeStunning(addShape(root.Child("Stun"), 0.3f));
            root.Layer = RollingLayer;
            var body = addShape(root, 0);
            body.Friction = 4;
            root.Add(new AvalancheSeeThrough { _body = body, _model = shown });
            return root.Add(new AvalancheObjectBehavior { _rigidBody = root.AddBody() });
        });

    private static void MakeStunning(Collider collider)
    {
        collider.AsTrigger().Owner.Add(new AvalancheStunPart());
        collider.Owner.Add(new AvalancheHitEffect { _effect = Daze, _sound = MiniGameSounds.AvalancheHit });
    }
}
