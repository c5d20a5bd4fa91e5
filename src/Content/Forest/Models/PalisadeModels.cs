/*
 * Builds a stretch of wall to a given width, centred on x = 0. OfWidth wraps Draw in a named
 * Model, and Draw sets the stakes from left to right, adds brambles in front of some and ties the
 * row with a rail.
 */
namespace Haven.Content.Forest.Models;

/// <summary>The wall round the play area: sharpened trunks behind brambles, facing +z.</summary>
internal static class PalisadeModels
{
    private const float StakeWidth = 0.62f;

    /// <summary>Below the lowest ground, so that the wall never floats.</summary>
    private const float Footing = -2.4f;

    private static readonly Vector3[] Section = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    public static Model OfWidth(float width) => new(m => Draw(m, width), $"Palisade {width:0}");

    private static void Draw(MeshBuilder m, float width)
    {
        // Rounded up, so stakes are never further apart than StakeWidth: a width of 4 gives 6.45,
        // hence 7 stakes 0.571 apart.
        var stakes = (int)MathF.Ceiling(width / StakeWidth);
        for (var i = 0; i < stakes; i++)
        {
            var foot = new Vector3((i + 0.5f) * width / stakes - width / 2, Footing, m.Random.Range(-0.05f, 0.05f));
            var top = foot with { Y = m.Random.Range(3.3f, 4.1f) };
            // A square ring of corners in a fixed order, so Skin can join one ring to the next; a
            // radius of 0 shrinks it to the stake's point.
            Vector3[] Girth(Vector3 center, float radius) => [.. Section.Select(corner => center + corner * radius)];
            m.Skin([Girth(foot, 0.36f), Girth(top, 0.36f)], Palette.Wood.Shade(m.Random.Range(0.75f, 1.05f)))
                .Skin([Girth(top, 0.36f), Girth(top + Vector3.Up * 0.75f, 0)], Palette.CutWood);
            // Stakes 1, 5, 9 and so on; a bramble reaches 1.5 to either side, enough to overlap
            // the next one four stakes on.
            if (i % 4 == 1)
            {
                var bramble = Palette.Leaf.Shade(m.Random.Range(0.7f, 1f));
                m.Blob(foot with { Y = -0.4f, Z = 0.3f }, new(1.5f, m.Random.Range(1.3f, 2.1f), 1), bramble, 0, 0.15f);
            }
        }

        m.Rod(new(-width / 2, 2.5f, 0.38f), new(width / 2, 2.5f, 0.38f), 0.13f, Palette.Bark, 4);
    }
}
