using Haven.Game.Hub.Machines;

namespace Haven.Game.Tests.Hub;

/// <summary>
/// The plaza's machines are solid, and so is the rope before one not yet found: the player walks and jumps at each from
/// every side and stays out of it, and still walks onto the doormat of one that has been found.
/// </summary>
public sealed class MachineBodyTests : HubTest
{
    private const float Run = 3;

    /// <summary>Below this a part of the machine stands in the player's way; above it, it hangs over the head.</summary>
    private const float HeadHeight = 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_one_walks_into_a_machine_or_past_its_rope(bool found)
    {
        Game.VisitHub(prepare: save =>
            (save.IsRandomBuffShopFound, save.IsItemsCombinerFound, save.IsRandomPotionsShopFound) = (
                found,
                found,
                found
            )
        );
        var faults = new List<string>();
        foreach (var body in Machines())
        {
            var machine = body._machineMeshRenderer.Owner.Parent!;
            var cabinet = Footprint(body._machineMeshRenderer);
            Rect[] solid = [cabinet];
            if (!found)
            {
                // The rope and its posts, and what lies between it and the cabinet.
                var rope = Footprint(body._unfoundAdditionalVisuals.Get<MeshRenderer>());
                solid =
                [
                    cabinet,
                    rope,
                    Rect.FromMinMax(cabinet.Min with { Y = cabinet.Max.Y }, cabinet.Max with { Y = rope.Max.Y }),
                ];
            }

            var whole = Rect.FromMinMax(
                solid.Aggregate(cabinet.Min, (min, part) => Vector2.Min(min, part.Min)),
                solid.Aggregate(cabinet.Max, (max, part) => Vector2.Max(max, part.Max))
            );
            for (var bearing = 0f; bearing < 360; bearing += 45)
            {
                var (deepest, opened) = Walk(machine, whole, solid, bearing);
                if (deepest > MaySink)
                {
                    faults.Add($"{machine.Name} from {bearing}°: {deepest:0.00} m into it");
                }

                // Head on, the player comes to the doormat of a machine that has been found; from aslant, maybe.
                if (found ? bearing == 0 && !opened : opened)
                {
                    faults.Add($"{machine.Name} from {bearing}°: its popup {(opened ? "opened" : "did not open")}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<MachineBody> Machines() =>
        [
            Stage.Find<RandomFruitShopMachine>()!._body,
            Stage.Find<RandomPotionsShopMachine>()!._body,
            Stage.Find<ItemsCombineMachine>()!._body,
        ];

    /// <summary>What of a model stands below head height, as a rectangle on the ground of its machine.</summary>
    private static Rect Footprint(MeshRenderer renderer) => Footprint(renderer, renderer.Owner.Parent!, HeadHeight);

    /// <summary>Runs at the middle of the machine from a bearing, jumping now and then, until its popup opens.</summary>
    /// <returns>How far the player's body came to overlap what is solid, and whether the popup opened.</returns>
    private (float Deepest, bool Opened) Walk(SceneObject machine, Rect whole, Rect[] solid, float bearing)
    {
        var across = Vector3.FromYaw(bearing);
        var centre = new Vector3(whole.Center.X, 0, whole.Center.Y);
        var reach = MathF.Abs(whole.Size.X / 2 * across.X) + MathF.Abs(whole.Size.Y / 2 * across.Z);
        var start = machine.TransformPoint(centre + across * (reach + 1.5f));
        var deepest = RunJumping(
            start,
            machine.TransformPoint(centre),
            Run,
            stops: () => Modal.IsAnyOpen,
            overlap: feet =>
                feet.Y < HeadHeight
                    ? solid.Max(part => BodyRadius - Outside(machine.InverseTransformPoint(feet).XZ, part))
                    : null
        );

        var opened = Modal.IsAnyOpen;
        if (opened)
        {
            // The shops close by their button, the combiner by Esc.
            Game.Idle(0.6f);
            var shop = Stage.FindAll<ThreeItemsShopPopup>().Find(popup => popup._animatedPopup._canvasGroup!.Alpha > 0);
            if (shop is null)
            {
                Game.Press(Key.Escape);
            }
            else
            {
                Game.Click(shop._closeButton);
            }

            Game.Idle(0.5f);
            Assert.False(Modal.IsAnyOpen);
        }

        return (deepest, opened);
    }
}
