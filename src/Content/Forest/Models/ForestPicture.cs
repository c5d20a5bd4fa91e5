/*
 * Composes a round island of grass from models of the other classes, so a change to one of those
 * shows here too.
 */
namespace Haven.Content.Forest.Models;

/// <summary>The forest in miniature, for the menus.</summary>
internal static class ForestPicture
{
    /// <summary>
    /// The ground's top is at -1.3 + 1.3 = 0, where the pieces stand. The campfire's place, (-1.6,
    /// 2.6) in x and z, is repeated in the earth disc and the flames, so move them together.
    /// </summary>
    public static readonly Model Camp = new(m =>
        m.Lathe(new(0, -1.3f, 0), [(4.4f, 0), (6.2f, 0.9f), (6.4f, 1.3f)], Palette.Earth, 12, Palette.Grass)
            .Disc(new(-1.6f, 0.03f, 2.6f), 2.3f, Palette.Earth, jitter: 0.1f)
            .Add(CampModels.Tent, new(2.6f, 0, 0.6f), yaw: -25)
            .Add(FireModels.Campfire, new(-1.6f, 0, 2.6f), scale: 1.3f)
            .Glowing(fire =>
                fire.Cone(new(-1.6f, 0.3f, 2.6f), new(-1.6f, 2.9f, 2.6f), 0.85f, Palette.FlameRed)
                    .Cone(new(-1.8f, 0.3f, 3f), new(-1.8f, 2f, 2.9f), 0.6f, Palette.FlameYellow)
            )
            .Add(TreeModels.Pines[0], new(0.6f, 0, -4.2f), scale: 0.68f)
            .Add(TreeModels.Pines[2], new(4f, 0, -3.2f), scale: 0.55f)
            .Add(TreeModels.Oaks[0], new(-3.6f, 0, -2.4f), scale: 0.62f)
            .Add(NatureModels.Bushes[1], new(-4.8f, 0, 1))
            .Add(NatureModels.Rocks[0], new(1.8f, 0, 4.6f))
    )
    {
        IconView = new(12, 20) { Size = 256 },
    };
}
