using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Editing;

namespace Haven.Content.Courses.Obstacles;

/// <summary>
/// The kinds of stage that are crossed on foot, in the manner of one look. Each starts at the edge of a floor and ends
/// at the edge of another, so they follow one another in any order. Lengths are in metres. A held jump at walking
/// speed carries 11 m, and no gap asks for more than three quarters of that.
/// </summary>
internal sealed partial class ObstacleKit(CourseLook look)
{
    private const float Thickness = 1;
    private const float RestSize = 5;
    private const float ShortGap = 2.5f;

    private static readonly Model Drum = new(m => m.Rod(Vector3.Down, default, 1, Color.White, 12));

    /// <summary>The square of the checkpoint.</summary>
    public void Plaza(StageSite site)
    {
        const float Size = CourseLook.PlazaSize;
        look.Plaza(site.Fixed, site.Number);
        look.Support(site.Backdrop, Size / 2);
        site.Solid(Vector3.Down * Thickness / 2, new(Size, Thickness, Size));
        foreach (var corner in CourseLook.DecoratedCorners)
        {
            site.Solid(corner + Vector3.Up * 0.5f, Vector3.One);
        }

        site.CheckpointReach = new(Size, 8, Size - 1);
        site.End = Vector3.Forward * Size / 2;
    }

    /// <summary>The hop onto the next checkpoint's square.</summary>
    public static void Link(StageSite site)
    {
        site.End += Vector3.Forward * (ShortGap + CourseLook.PlazaSize / 2);
        site.Route.Jump(site.End + Vector3.Back * 2);
    }

    public static StageKind Turn(StageDirectionType turn) => site => site.Turn = turn;

    /// <returns>The middle of a floor of this length that starts after a gap; the site's end moves past it.</returns>
    private static Vector3 Advance(StageSite site, float gap, float length, float rise = 0)
    {
        site.End += new Vector3(0, rise, gap + length);
        return site.End + Vector3.Back * length / 2;
    }

    private static void AddDrum(SceneObject parent, Vector3 top, float radius, float height = Thickness) =>
        parent
            .Child("Drum", top)
            .Scaled(new Vector3(radius, height, radius))
            .Add(new MeshCollider { Mesh = Drum, Convex = true });

    private void Slab(StageSite site, Vector3 top, Vector2 size, int index = 0)
    {
        site.Fixed.At(top, m => look.Slab(m, size, site.Number + index));
        site.Backdrop.At(top, m => look.Support(m, MathF.Min(size.X, size.Y) / 2));
        site.Solid(top + Vector3.Down * Thickness / 2, new(size.X, Thickness, size.Y));
    }

    private void Round(StageSite site, Vector3 top, float radius, int index = 0)
    {
        site.Fixed.At(top, m => look.Round(m, radius, site.Number + index));
        site.Backdrop.At(top, m => look.Support(m, radius));
        AddDrum(site.Core, top, radius);
    }

    /// <summary>A safe place from which to watch what comes next; the route jumps onto it.</summary>
    private Vector3 Rest(StageSite site, float gap = ShortGap, float rise = 0)
    {
        var top = Advance(site, gap, RestSize, rise);
        Slab(site, top, new(RestSize), index: 3);
        site.Route.Jump(top);
        return top;
    }

    /// <summary>A long floor; the route jumps onto its start.</summary>
    /// <returns>The middle of its near edge.</returns>
    private Vector3 Lane(StageSite site, float width, float length)
    {
        var top = Advance(site, ShortGap, length);
        var start = top + Vector3.Back * length / 2;
        var pieces = Maths.CeilToInt(length / 7);
        for (var i = 0; i < pieces; i++)
        {
            Slab(site, start + Vector3.Forward * (i + 0.5f) * length / pieces, new(width, length / pieces), i);
        }

        site.Route.Jump(start + Vector3.Forward * 1.5f);
        return start;
    }
}
