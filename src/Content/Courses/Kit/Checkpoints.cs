/*
 * Builds a checkpoint on a given place: its trigger, the ground target, a pole with a waving
 * pennant and a number, and a cannon for confetti. AddTo makes the VaskCheckpoint first, then
 * wires the effects to it and to the parts they change. The flag materials are shared by all
 * checkpoints, and the arrow and confetti are templates that are copied when needed.
 */
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Obstacles;
using Haven.Game.Players;

namespace Haven.Content.Courses.Kit;

/// <summary>The checkpoint with its flag, number and confetti, and the arrow that hangs over the next one.</summary>
internal static class Checkpoints
{
    /// <summary>
    /// Each loop turns by 90 degrees and then jumps back, which goes unseen only on a model that
    /// looks the same after a quarter turn.
    /// </summary>
    public static readonly Template<ObjectLoopAnimator> Arrow = new("Checkpoint arrow", root =>
    {
        root.Show(MarkerModels.Arrow).CastsShadows = false;
        return root.Add(
            new ObjectLoopAnimator
            {
                _position = new()
                {
                    vector = Vector3.Up * 0.7f,
                    speed = 0.6f,
                    ease = Ease.InOutSine,
                },
                _rotation = new()
                {
                    vector = new(0, 90, 0),
                    loopType = LoopType.Restart,
                    ease = Ease.Linear,
                },
            }
        );
    });

    /// <summary>
    /// The burst destroys itself when it stops, so whoever spawns it has nothing to clean up.
    /// </summary>
    public static readonly Template Confetti = new("Confetti", root =>
        root.Add(new ParticleEffect(Particles.Confetti(70)) { StopAction = ParticleStopAction.Destroy })
    );

    /// <summary>
    /// Shared by each pennant and target, so an edit to this material at run time would show on
    /// them all. A claim should swap the material instead.
    /// </summary>
    private static readonly Material Unclaimed = new("Red flag")
    {
        Color = Palette.Red,
        Emission = Palette.Red.Shade(0.35f),
    };
    private static readonly Material Claimed = new("Green flag")
    {
        Color = Palette.Green,
        Emission = Palette.Green.Shade(0.35f),
    };

    /// <param name="place">On the floor, facing the way on.</param>
    /// <param name="reach">The size of the trigger that stands on it.</param>
    public static VaskCheckpoint AddTo(SceneObject place, PlayerRespawn respawn, Vector3 reach)
    {
        // Lifted by half its height so that the trigger stands on the floor: a reach of 4 is
        // centred at 2.
        place.AddBox(reach, Vector3.Up * reach.Y / 2).AsTrigger();
        var checkpoint = place.Add(new VaskCheckpoint { _playerRespawn = respawn });
        var target = place.Child("Target").Show(MarkerModels.Target, Unclaimed);
        target.CastsShadows = false;

        // Keeps the pole inside the far right corner of the trigger: a reach of 6 by 4 puts it at
        // x = 2.2 and z = 1.5.
        var pole = place.Child("Pole", new(reach.X / 2 - 0.8f, 0, reach.Z / 2 - 0.5f)).Show(MarkerModels.Pole).Owner;
        var pennant = pole.Child("Pennant", Vector3.Up * MarkerModels.PoleHeight)
            .Turned(-MarkerModels.PennantSwing)
            .Show(MarkerModels.Pennant, Unclaimed);
        // The pennant starts turned back by one swing and the loop adds two, so it waves evenly
        // about its rest position.
        pennant.Owner.Add(
            new ObjectLoopAnimator
            {
                _rotation = new() { vector = new(0, 2 * MarkerModels.PennantSwing, 0), ease = Ease.InOutSine },
            }
        );
        // Takes both renderers that begin with the unclaimed material, so pennant and target can
        // change together.
        place.Add(new CheckpointFlag { _greenFlag = Claimed, _meshRenderers = [pennant, target] });
        place.Add(new CheckpointNumber { numberLabel = AddNumber(pole) });
        place
            .Child("Cannon", Vector3.Up)
            .Add(new CheckpointConfettiEffect { _checkpointBase = checkpoint, _effect = Confetti });
        return checkpoint;
    }

    private static Label AddNumber(SceneObject pole)
    {
        // At 90 units to the metre, the plate of 100 units is about 1.1 m wide. It sits on the -z
        // side of the pole, towards the arriving player.
        var plate = pole.WorldCanvas("Number", new(0, 2.1f, -0.12f), 100, 100, unitsPerMeter: 90)
            .Patch("Plate", Theme.Window, Image.Round)
            .Stretch();
        (plate.BorderWidth, plate.BorderColor) = (6, Color.White);
        return plate.Text(size: 52).At(Alignment.Center);
    }
}
