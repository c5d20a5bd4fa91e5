/*
 * Composes a small model of each course for use as a menu picture. Each field draws a stretch of
 * the way with the course's own look, through Islands for platform courses or Ramp for tracks, and
 * then places scaled landmarks at negative z behind it. Diorama wraps the drawing in a named model
 * with the common view. Because the looks are the real ones, a change to a platform or road also
 * changes its picture.
 */
using Haven.Content.Courses.Candy;
using Haven.Content.Courses.Canyon;
using Haven.Content.Courses.Cubrant;
using Haven.Content.Courses.Neon;
using Haven.Content.Courses.Nether;
using Haven.Content.Courses.Obstacles;
using Haven.Content.Courses.Rainbow;
using Haven.Content.Courses.Tracks;
using Haven.Content.Courses.Works;

namespace Haven.Content.Courses;

/// <summary>Each course in miniature for the menus: a piece of its way, with its landmarks behind.</summary>
internal static class CoursePictures
{
    /// <summary>
    /// Must stay above the pictures: Diorama reads it while they are being initialised, and static
    /// fields are set in textual order.
    /// </summary>
    private static readonly IconView View = IconView.ThreeQuarter with { Size = 256 };

    public static readonly Model Rainbow = Diorama("Rainbow", m =>
        m.Islands(new RainbowLook()).Add(RainbowModels.Bow, new(0, -1, -6), scale: 0.55f)
    );

    public static readonly Model Cubrant = Diorama("Cubrant", m =>
        m.Islands(new CubrantLook()).Add(CubrantModels.Farm, new(4, 3, -9), yaw: 180)
    );

    public static readonly Model Nether = Diorama("Nether", m =>
        m.Islands(new NetherLook()).Add(NetherModels.Volcano, new(3, -2, -9), scale: 0.36f)
    );

    public static readonly Model Candy = Diorama("Candy", m =>
        m.Islands(new CandyLook())
            .Add(CandyModels.Cupcakes[0], new(4, -2, -7))
            .Add(CandyModels.Lollipops[1], new(-4, -2, -7))
    );

    public static readonly Model Works = Diorama("Works", m =>
        m.Islands(new WorksLook())
            .Add(WorksModels.Gears[0], new(5, 4, -6), scale: 1.3f)
            .Add(WorksModels.Tanks[0], new(-4, -2, -9), scale: 0.6f)
    );

    public static readonly Model Canyon = Diorama("Canyon", m =>
        m.Ramp(new CanyonLook())
            .Add(CanyonModels.Mesas[0], new(3, -2, -11), scale: 0.45f)
            .Add(CanyonModels.Saguaros[0], new(-8, -1, -5), scale: 1.6f)
    );

    /// <summary>
    /// The towers stand at x = -6, 0 and 6, and the loop needs at least three of them in
    /// NeonModels.Towers.
    /// </summary>
    public static readonly Model Neon = Diorama("Neon", m =>
        m.Ramp(new NeonLook()).Repeat(3, i => m.Add(NeonModels.Towers[i], new(i * 6 - 6, -2, -8), scale: 0.3f))
    );

    extension(MeshBuilder m)
    {
        // Places a plaza, a slab and a round platform from left to right, each higher than the
        // last, with different indices to vary their colours.
        private MeshBuilder Islands(CourseLook look) =>
            m.At(new(-5, 0, 0), default, new(0.8f), plaza => look.Plaza(plaza, 2))
                .At(new(3, 1, 1), slab => look.Slab(slab, new(4), 0))
                .At(new(9, 2.4f, 0), round => look.Round(round, 2.4f, 1));

        private MeshBuilder Ramp(TrackLook look)
        {
            // The squared term makes the road curve upwards: from section 0 to 8, x runs from -12
            // to 12 and the height from 0 to 3.84.
            static RoadSection Section(int i) =>
                new(new(i * 3 - 12, i * i * 0.06f, 4), new(i * 3 - 12, i * i * 0.06f, -4));
            // Eight spans need nine sections. Neighbours share one, so the road has no gaps.
            return m.Repeat(8, i => look.Road(m, new(Section(i), Section(i + 1)), i));
        }
    }

    private static Model Diorama(string name, Action<MeshBuilder> draw) => new(draw, name) { IconView = View };
}
