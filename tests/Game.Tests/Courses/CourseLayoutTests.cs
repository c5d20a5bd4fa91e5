using Haven.Game.Courses.Checkpoints;
using Haven.Game.Players;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses;

[Trait("Kind", "Playthrough")]
public sealed class CourseLayoutTests
{
    /// <summary>Metres beyond the edge of a floor from which a player who walks off it falls.</summary>
    private const float OverTheEdge = 1;

    /// <summary>The runs from start to finish meet each stage with speed in hand; a player who has fallen does not.</summary>
    [Theory]
    [InlineData("BikeLevelFirst")]
    [InlineData("SkateVask")]
    public void Every_stage_of_a_ridden_course_can_be_crossed_from_a_standstill(string course)
    {
        using var game = new Script();
        game.Visit(Enum.Parse<LocationId>(course));

        for (var next = 1; next < game.Course.Checkpoints.Count; next++)
        {
            game.Find<PlayerRespawn>().TeleportToCurrentCheckpoint();
            game.Idle(0.5f);
            game.CrossStages(upTo: next);
        }

        Assert.True(game.HasWon);
    }

    /// <summary>
    /// Off the edge of a floor in the clouds a player falls past puffs and banks, which take no shadow, so that the
    /// shadow under a player lies only on what holds them. The floors themselves take it.
    /// </summary>
    [Fact]
    public void A_fall_from_a_floor_in_the_clouds_passes_only_air_and_the_floor_is_solid()
    {
        using var game = new Script();
        game.Visit(LocationId.RainbowVask);
        game.Find<CheckpointRenderer>().Enabled = false;
        var course = Stage.FindObject("Course")!;
        foreach (var stage in course.Children)
        {
            stage.SetActive(true);
        }

        game.Frames(1);
        var faces = Facets(Stage.FindObject("Scenery")!).Concat(Facets(course)).ToList();
        var floors = course
            .FindAllInChildren<BoxCollider>()
            .FindAll(box => box is { IsTrigger: false, Body: null } && box.Owner.Layer != Layer.CameraOnly);

        var (falls, solid) = (0, 0);
        foreach (var floor in floors)
        {
            var (middle, top, reach) = (floor.Bounds.Center, floor.Bounds.Max.Y, floor.Bounds.Size / 2);
            Assert.False(FirstAcross(faces, middle with { Y = top + 0.5f }, 1)?.IsAiry, $"{floor.Owner.Path}");
            solid++;
            foreach (var way in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            {
                var edge = middle + way * (Vector3.Dot(reach, Vector3.Abs(way)) + OverTheEdge);
                if (PhysicsQuery.Raycast(edge with { Y = top + 0.5f }, Vector3.Down, out _, 30))
                {
                    continue;
                }

                var below = FirstAcross(faces, edge with { Y = top - 0.01f }, 30, solidOnly: true);
                Assert.True(
                    below is null,
                    $"Under a fall off {floor.Owner.Path} at {edge} lies {below} in a solid face"
                );
                falls++;
            }
        }

        Assert.True(solid > 40 && falls > 100, $"{solid} floors, {falls} falls");
    }

    /// <summary>Each face that every renderer under the object draws, in the world, with whether it is airy.</summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, bool IsAiry, string Path)> Facets(SceneObject under)
    {
        foreach (var renderer in under.FindAllInChildren<MeshRenderer>())
        {
            for (var mesh = renderer.Mesh; mesh is not null; mesh = mesh.Distant)
            {
                var placement = renderer.Owner.WorldMatrix;
                for (var slot = 0; slot < mesh.SlotCount; slot++)
                {
                    var corners = mesh.VerticesOfSlot(slot).ToArray();
                    for (var i = 0; i < corners.Length; i += 3)
                    {
                        yield return (
                            Vector3.Transform(corners[i].Position, placement),
                            Vector3.Transform(corners[i + 1].Position, placement),
                            Vector3.Transform(corners[i + 2].Position, placement),
                            mesh.IsAirySlot(slot),
                            renderer.Owner.Path
                        );
                    }
                }
            }
        }
    }

    /// <summary>The nearest face that a line straight down from the point crosses within so many metres.</summary>
    private static (bool IsAiry, string Path)? FirstAcross(
        List<(Vector3 A, Vector3 B, Vector3 C, bool IsAiry, string Path)> faces,
        Vector3 from,
        float depth,
        bool solidOnly = false
    )
    {
        var (nearest, found) = (depth, ((bool, string)?)null);
        foreach (var (a, b, c, isAiry, path) in faces)
        {
            if ((solidOnly && isAiry) || Depth(from, a, b, c) is not { } below || below > nearest)
            {
                continue;
            }

            (nearest, found) = (below, (isAiry, path));
        }

        return found;
    }

    /// <summary>How far below the point the triangle lies, if it lies under the point at all.</summary>
    private static float? Depth(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        static float Side(Vector2 p, Vector2 from, Vector2 to) =>
            (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        var (p, a2, b2, c2) = (point.XZ, a.XZ, b.XZ, c.XZ);
        var (ab, bc, ca) = (Side(p, a2, b2), Side(p, b2, c2), Side(p, c2, a2));
        var area = Side(c2, a2, b2);
        if (MathF.Abs(area) < 1e-9f || !((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)))
        {
            return null;
        }

        var height = (a.Y * bc + b.Y * ca + c.Y * ab) / (ab + bc + ca);
        return height <= point.Y ? point.Y - height : null;
    }
}
