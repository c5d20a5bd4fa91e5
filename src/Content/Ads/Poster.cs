/*
 * Describes each advertised location: its words, sky colours, features and a small scene. All is
 * the list that Placards reads, both for its full-screen pages and for the random banner. The
 * picture is rendered from the scene on first use and then kept, so a poster that is never shown
 * costs no rendering.
 */
namespace Haven.Content.Ads;

/// <summary>What one placard says and shows of a location. The texts are terms.</summary>
internal sealed record Poster(string Title, string Pitch, Color Sky, Color Horizon, Action<SceneObject> Diorama)
{
    /// <summary>
    /// The pitches and features must match the English column of AdTerms letter for letter.
    /// </summary>
    public static readonly Poster[] All =
    [
        new(
            "Gloamwood",
            "Keep the fire alive. Something with antlers is waiting for it to go out.",
            Color.Hex(0x0d1433),
            Color.Hex(0x4a3c78),
            Dioramas.Forest
        )
        {
            Location = LocationId.Gloamwood,
            Features = [(Icons.Flame, "Feed the bonfire"), (Icons.Moon, "Outlast the night")],
        },
        new(
            "Furvale",
            "Hatch eggs, gather a team of pets and let them dig for treasure.",
            Color.Hex(0x7a4fd0),
            Color.Hex(0xf59ac0),
            Dioramas.Hub
        )
        {
            Location = LocationId.FurvaleMain,
            Features = [(Icons.Egg, "Hatch rare pets"), (Icons.Gem, "Open new lands")],
        },
        new(
            "Grimline",
            "One train, endless track, and the dead on both sides of it.",
            Color.Hex(0x8c3140),
            Color.Hex(0xf5a04c),
            Dioramas.Train
        )
        {
            Location = LocationId.GrimlineMain,
            Features = [(Icons.Flame, "Stoke the furnace"), (Icons.Cash, "Loot and trade")],
        },
        new(
            "Rainbow Vask",
            "Run, jump and climb from checkpoint to checkpoint. Do not look down.",
            Color.Hex(0x2468c4),
            Color.Hex(0x8fd3ee),
            Dioramas.Obstacles
        )
        {
            Location = LocationId.RainbowVask,
            Features = [(Icons.Flag, "Reach the finish"), (Icons.Coin, "Collect coins")],
        },
    ];

    private const int PicturePixels = 560;

    /// <summary>
    /// The function captures the constructor's parameters, and a copy made using "with" shares this
    /// Lazy, so a copy given another diorama would still show the first one's picture. If rendering
    /// throws, the exception is kept and thrown again on each later read.
    /// </summary>
    private readonly Lazy<Sprite> _picture = new(() =>
    {
        var root = new SceneObject(Title);
        Diorama(root);
        return IconRenderer.Render(root, new(0, 17) { Size = PicturePixels });
    });

    public required LocationId Location { get; init; }

    public required (Icon Icon, string Term)[] Features { get; init; }

    public Sprite Picture => _picture.Value;
}
