/*
 * Composes desert models into scenery with colliders and a Thicket, by which a Clearing can find
 * and remove it. Close offers weighted templates for scattering, while AddHills places buttes
 * directly around a chunk. Both make their buttes through AddButte, which reads the scale of the
 * object it is given.
 */
namespace Haven.Content.Train.Land;

/// <summary>The larger things that break up the open desert.</summary>
internal static class Decorations
{
    /// <summary>
    /// With i counted from 0, the radii are 17, 18 and 19 and the heights 20, 26 and 32. Four
    /// outcrops stand 17 from the centre to break up the foot.
    /// </summary>
    private static readonly Model[] Buttes = Model.Variants(3, (m, i) =>
        m.Butte(17 + i, 20 + 6 * i)
            .Repeat(4, rock => m.At(Vector3.FromYaw(rock * 100) * 17, new(0, rock * 70, 0), foot => foot.Outcrop()))
    );

    private static readonly Model Hoodoos = new(m =>
        m.Hoodoo(4, 15).At(new(5, 0, 2), small => small.Hoodoo(2.8f, 9)).At(new(-4, 0, -2), foot => foot.Outcrop())
    );

    private static readonly Model Arch = new(m => m.RockArch());

    private static readonly Model CactusGrove = new(m =>
        m.At(default, default, new(1.5f), tall => tall.Saguaro())
            .Around(3, side =>
                side.At(new(0, 0, m.Random.Range(2f, 3.4f)), low => low.PricklyPear())
                    .At(new(2, 0, 3), low => low.Agave())
            )
    );

    private static readonly Model DeadTree = new(m =>
        m.Add(TreeModels.DeadTree).At(new(2.5f, 0, 1), beside => beside.Bones())
    );

    /// <summary>Scattered 30 m and more from the line, and up to half as large again.</summary>
    public static ChancesSpread<Template> Close() =>
        new(
            (Standing(CactusGrove, 0.6f, default(Vector3)), 0.3125f),
            (Standing(Hoodoos, 2.2f, default, new(5, 0, 2)), 0.25f),
            (Standing(DeadTree, 0.4f, default(Vector3)), 0.1875f),
            (Standing(Arch, 2.7f, new(8.6f, 0, 0), new(-8.6f, 0, 0)), 0.0625f),
            (new Template("Butte", root => AddButte(root.Child("Rock").Scaled(0.75f))), 0.1875f)
        );

    /// <summary>Some 40 m across.</summary>
    public static void AddButte(SceneObject place)
    {
        var model = Buttes[Rng.Range(0, Buttes.Length)];
        place.Show(model);
        // A Thicket measures in unscaled metres, so the reach is multiplied here: 15 at a scale of
        // 0.75. The place must therefore be scaled before this method is called.
        place.Add(new Thicket(20 * place.LocalScale.X));
        place.AddCapsule(14, 60, Vector3.Up * 4);
    }

    /// <summary>Walls the line in near a chunk's ends, where no loot area comes, and raises mesas further out.</summary>
    public static void AddHills(SceneObject chunk)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Even at 42 m out and a scale of 1.4, the reach of 28 m stops 14 m short of x = 0.
            Raise(side * Rng.Range(42f, 75f), Rng.Range(135f, 150f), Rng.Range(0.9f, 1.4f));
            Raise(side * Rng.Range(150f, 170f), Rng.Range(-90f, -20f), Rng.Range(1.6f, 2.2f));
            Raise(side * Rng.Range(140f, 170f), Rng.Range(30f, 110f), Rng.Range(1.4f, 2));
        }

        void Raise(float x, float z, float scale) =>
            AddButte(chunk.Child("Butte", new(x, 0, z)).Turned(Rng.Range(0f, 360f)).Scaled(scale));
    }

    /// <summary>
    /// The capsules run from 2.5 below a foot to 6.5 above it, so their rounded ends don't lift
    /// anyone at ground level. A single foot at the origin is passed as default(Vector3), since a
    /// bare default would be taken as a null array and make ForEach throw.
    /// </summary>
    private static Template Standing(Model model, float radius, params Vector3[] feet) => new(model.Name, root =>
        {
            root.Show(model);
            root.Add(new Thicket(10));
            Array.ForEach(feet, foot => root.AddCapsule(radius, 9, foot + Vector3.Up * 2));
        });
}
