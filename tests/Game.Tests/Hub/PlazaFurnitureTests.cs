using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Tests.Hub;

/// <summary>
/// The hub's benches, lamp posts and fountain are solid where they are drawn: the player runs and jumps at them and
/// goes no further. The pets that follow the player pass through what is not a floor rather than standing on top.
/// </summary>
public sealed class PlazaFurnitureTests : HubTest
{
    private const float Run = 1.2f;

    /// <summary>
    /// Metres up to which the feet count as on the ground. The body stands a step's height over the feet, so a jump
    /// clears a bench's seat once they are a little higher, and steps up onto it.
    /// </summary>
    private const float OnTheGround = 0.1f;

    /// <summary>Metres by which a round body may come into a round post that it runs at: less than into a face.</summary>
    private const float MaySinkIntoAPost = 0.1f;

    /// <summary>
    /// The floors over the hub's ground, and what rises out of one, with the height at which a pet stands over each, as
    /// drawn: on the stage, in the fountain's water round its column, and on the earth of a planter's tub under its tree.
    /// </summary>
    private static readonly Dictionary<string, float> Floors = new()
    {
        ["Stage"] = 0.7f,
        ["Basin"] = 0.73f,
        ["Column"] = 0.73f,
        ["Tub"] = 1,
        ["Planter"] = 1,
    };

    /// <summary>
    /// From eight bearings the player runs at each, jumping now and then; its body must come no deeper into what is
    /// drawn of it than a round body sinks into a face or a post run at head on, while the feet are on the ground.
    /// </summary>
    [Fact]
    public void The_player_runs_into_the_hubs_benches_and_lamp_posts_rather_than_through_them()
    {
        Game.VisitHub();
        var (benches, posts) = (Benches(), LampPosts());
        Assert.Equal(2, benches.Count);
        Assert.Equal(PlazaModels.LampPosts.Length * 2 + HubAreas.LampPosts.Length * Areas().Count, posts.Count);
        var faults = new List<string>();
        foreach (var bench in benches)
        {
            var footprint = Footprint(bench, bench.Owner);
            var middle = bench.Owner.TransformPoint(new Vector3(footprint.Center.X, 0, footprint.Center.Y));
            faults.AddRange(RunAt("bench", middle, MaySink, feet => Into(bench, footprint, feet)));
        }

        foreach (var post in posts)
        {
            var reach = BodyRadius + HubRecipes.LampFoot;
            faults.AddRange(
                RunAt("lamp post", post, MaySinkIntoAPost, feet => reach - Vector2.Distance(feet.XZ, post.XZ))
            );
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Dropped over a bench's seat, clear of its back, or over the fountain's water or its rim, the player lands on what is
    /// drawn: on the seat, not in the air before the back, and in the water, not on air over it.
    /// </summary>
    [Fact]
    public void A_player_dropped_onto_a_bench_or_into_the_fountain_lands_on_what_is_drawn()
    {
        Game.VisitHub();
        var clearOfTheBack = PlazaModels.BenchBack.Max.Z + BodyRadius + 0.05f;
        var seat = PlazaModels.BenchSeat.Center with { Z = clearOfTheBack };
        var fountain = Stage.FindObject("Fountain")!;
        var drops = Benches()
            .Select(bench => (bench.Owner.TransformPoint(seat), PlazaModels.BenchSeat.Max.Y))
            .Append((fountain.TransformPoint(new(2.2f, 0, 0)), 0.73f))
            .Append((fountain.TransformPoint(new(0, 0, -3.1f)), 1));
        foreach (var (place, height) in drops)
        {
            Game.JumpTo(place with { Y = 3.5f });
            Game.Idle(1.5f);
            Assert.True(
                MathF.Abs(Game.Feet.Y - height) < 0.1f && Vector2.Distance(Game.Feet.XZ, place.XZ) < 0.3f,
                $"dropped at {place}, the feet are at {Game.Feet} where {height:0.00} m is drawn"
            );
        }
    }

    /// <summary>A pet whose place lies over a bench or a lamp post stands on the ground; over the stage, on the stage.</summary>
    [Fact]
    public void A_pet_stands_on_the_ground_beside_a_bench_or_a_lamp_post_and_on_the_stage()
    {
        Game.VisitHub();
        var kinds = PetCatalog.OfArea(0)[..3];
        Game.Resolve<PlayerPetsInventory>()
            .AddPets([.. kinds.Select(kind => new PetData(kind, false, PetData.NormalGrade))]);
        Game.Idle(1);
        var pet = Stage.FindAll<PetController>().First(pet => pet.PetViewState == PetViewState.FollowPlayer);
        var places = new (string Name, Vector3 Place, float Height)[]
        {
            ("bench", Benches()[0].Owner.Position, 0),
            ("lamp post by the road", LampPosts().MinBy(post => MathF.Abs(post.X)), 0),
            ("stage", Stage.FindObject("Stage")!.Position, Floors["Stage"]),
        };
        foreach (var (name, place, height) in places)
        {
            // The pet keeps its place beside the player: so the player stands off by as much, measured where it stands.
            Game.JumpTo(place + Vector3.Back * 4, 0);
            Game.Idle(2);
            Game.JumpTo(Game.Feet + (place - pet._petView.Owner.Position).Flat, 0);
            Game.Idle(2);
            var stands = pet._petView.Owner.Position;
            Assert.True(Vector2.Distance(stands.XZ, place.XZ) < 0.3f, $"by the {name}, the pet stands at {stands}");
            Assert.True(MathF.Abs(stands.Y - height) < 0.05f, $"over the {name}, the pet stands {stands.Y:0.00} m up");
        }
    }

    /// <summary>
    /// Nothing else that stands on the hub's ground holds a pet up over it: not a stall's roof, a tree or a wall. On a
    /// floor it stands where the floor is drawn.
    /// </summary>
    [Fact]
    public void A_pet_stands_on_the_ground_under_every_solid_of_the_hub_but_its_floors()
    {
        Game.VisitHub();
        var ground = Stage.FindObject("Areas")!.Get<Collider>();
        var held = Stage
            .FindAll<Collider>()
            .Where(solid => !solid.IsTrigger && solid != ground && solid.Owner.Layer != Layer.CameraOnly)
            .Where(solid => solid.Body is null)
            .Select(solid =>
                (
                    solid.Owner.Path,
                    Height: PetController.GroundUnder(solid.Bounds.Center with { Y = 0 }),
                    Drawn: Floors.GetValueOrDefault(solid.Owner.Name)
                )
            )
            .Where(place => MathF.Abs(place.Height - place.Drawn) > 0.05f)
            .Select(place => $"{place.Path}: {place.Height:0.00} m where {place.Drawn:0.00} m is drawn");
        Assert.Empty(held);
    }

    private static List<MeshRenderer> Benches() =>
        [.. Stage.FindAll<MeshRenderer>().Where(shown => shown.Mesh == PlazaModels.Bench.Mesh)];

    /// <summary>Each lamp post where it is drawn: on both sides of the plaza, and in each area.</summary>
    private static List<Vector3> LampPosts()
    {
        var plaza = Stage.FindAll<MeshRenderer>().Single(part => part.Owner.Name == "Furniture").Owner;
        var onThePlaza = PlazaModels.LampPosts.SelectMany(post =>
            (Vector3[])[plaza.TransformPoint(post), plaza.TransformPoint(post with { X = -post.X })]
        );
        var inTheAreas = Areas().SelectMany(lamps => HubAreas.LampPosts.Select(post => lamps.TransformPoint(post)));
        return [.. onThePlaza.Concat(inTheAreas)];
    }

    private static List<SceneObject> Areas() =>
        [.. Stage.FindAll<MeshRenderer>().Where(part => part.Owner.Name == "Lamps").Select(part => part.Owner)];

    private static float Into(MeshRenderer bench, Rect footprint, Vector3 feet) =>
        BodyRadius - Outside(bench.Owner.InverseTransformPoint(feet).XZ, footprint);

    /// <summary>
    /// Runs at a place from eight bearings, from 2 m beyond where the body would meet it; the faults where the body came
    /// deeper than it may.
    /// </summary>
    /// <param name="depth">How far the body, with its feet at a place, overlaps the thing: less than 0 clear of it.</param>
    private List<string> RunAt(string name, Vector3 middle, float maySink, Func<Vector3, float> depth)
    {
        var faults = new List<string>();
        for (var bearing = 0f; bearing < 360; bearing += 45)
        {
            var way = Vector3.FromYaw(bearing);
            var reach = 0f;
            while (depth(middle + way * reach) > 0)
            {
                reach += 0.1f;
            }

            var deepest = RunJumping(
                middle + way * (reach + 2),
                middle,
                Run,
                stops: () => Game.Location != LocationId.FurvaleMain,
                overlap: feet => feet.Y < OnTheGround ? depth(feet) : null
            );
            if (Game.Location != LocationId.FurvaleMain)
            {
                // The run went on past it into a portal beyond: back to the hub, for the next bearing.
                Game.VisitHub();
                continue;
            }

            if (deepest > maySink)
            {
                faults.Add($"{name} at {middle} from {bearing}°: {deepest:0.00} m into it");
            }
        }

        return faults;
    }
}
