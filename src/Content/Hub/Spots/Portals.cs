/*
 * Builds the row of portals that lead to the mini-games, one for each door whose game is in the
 * location table. A door's index ties everything together: it picks the arch, the swirl, the
 * colour, the place in the row, the saved tag, the giant pet and the share of items on offer.
 * AddTo places the portals and collects them for one controller, while Add assembles a single
 * portal. A portal is built facing its local +z and turned by 90 degrees, which makes +x the way
 * in.
 */
using Haven.Content.App;
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Game.Hub;
using Haven.Game.Hub.Travel;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Spots;

/// <summary>The plaza's portals to the mini-games. They are entered along +x.</summary>
internal static class Portals
{
    private const float CooldownSeconds = 10 * 60;
    /// <summary>
    /// One giant pet comes on top, which makes the five prizes that the sign promises in fixed
    /// words. Change the sign along with this number.
    /// </summary>
    private const int ItemsOnOffer = 4;

    /// <summary>
    /// The order matters beyond looks, because the index is also the number in a portal's saved
    /// tag. Reordering the doors would hand one game's saved state to another.
    /// </summary>
    private static readonly (LocationId Game, Color Color)[] Doors =
    [
        (LocationId.RainbowVask, Palette.Pink),
        (LocationId.ColorBlockRun, Palette.Orange),
        (LocationId.GlassBridge, Palette.Teal),
        (LocationId.Avalanche, Palette.Blue),
    ];

    /// <summary>
    /// Of each side of an arch, solid: its foot and its ring, higher than a jump from beside it reaches, which would
    /// otherwise stand the player on air inside the ring; its middle, metres from the arch's own.
    /// </summary>
    internal static readonly Vector3 PillarSize = new(1.3f, 4.2f, 1.4f);

    /// <summary>
    /// The coloured feet in Arches repeat this offset and the pillar's width and depth as plain
    /// numbers, so keep them in step. The solid parts run from 1.65 to 2.95 on each side and leave
    /// an opening 3.3 wide.
    /// </summary>
    internal const float PillarOffset = 2.3f;

    /// <summary>
    /// The camera arc covers the same band as the ring, 2.6 plus and minus 0.45. The seven studs go
    /// from -18 to 198 degrees in steps of 36, and the dark disc behind closes the opening.
    /// </summary>
    private static readonly Model[] Arches = Model.Variants(Doors.Length, (m, i) =>
        m.Block(new(0, 0.08f, -0.4f), new(6.4f, 0.16f, 3.4f), Palette.White, 0.05f)
            .Ring(new(0, 2.6f, 0), Vector3.Forward, 2.6f, 0.45f, Palette.White, 14)
            .CameraArc(new(0, 2.6f, 0), 2.15f, 3.05f, 0.9f, -10, 190, 10)
            .Repeat(7, stud =>
                m.Ball(
                    new(2.6f * Maths.Cos(stud * 36 - 18), 2.6f + 2.6f * Maths.Sin(stud * 36 - 18), -0.35f),
                    0.3f,
                    Doors[i].Color,
                    0
                )
            )
            .Mirrored(side => side.Block(new(2.3f, 0.6f, 0), new(1.3f, 1.2f, 1.4f), Doors[i].Color))
            .Rod(new(0, 2.6f, 0.1f), new(0, 2.6f, 0.2f), 2.4f, Palette.Navy, 14)
    );

    private static readonly Model[] Swirls = Model.Variants(Doors.Length, (m, i) =>
        m.Glowing(glow => glow.Repeat(12 * 4, piece =>
            {
                // Twelve arms by four rings: piece 17 is arm 5 of ring 1. Arm 12 falls on arm 0 a
                // full turn later, which closes the circle.
                var (arm, ring) = (piece % 12, piece / 12);
                // Each ring is 0.58 wider and turned 22 degrees further than the last, which bends
                // the arms into a spiral. The outermost radius is 4 * 0.58 = 2.32, within the dark
                // disc's 2.4. At ring 0 the points coincide, so the innermost sheets are
                // triangles.
                static Vector3 Point(int arm, int ring) =>
                    new Vector3(Maths.Cos(arm * 30 + ring * 22), Maths.Sin(arm * 30 + ring * 22), 0) * ring * 0.58f;
                // Goes from the pure door colour on even arms of the outer ring to 0.35 + 0.45 =
                // 0.8 white on odd arms at the centre.
                var color = Color.Lerp(Doors[i].Color, Color.White, (arm % 2 * 0.35f) + (3 - ring) * 0.15f);
                glow.Sheet(
                    color,
                    Point(arm, ring),
                    Point(arm, ring + 1),
                    Point(arm + 1, ring + 1),
                    Point(arm + 1, ring)
                );
            }))
    );

    public static void AddTo(SceneObject root, LocationBindObject bound, Vector3 first, Vector3 step)
    {
        var portals = new List<MinigamePortal>();
        foreach (var (number, door) in Doors.Index())
        {
            // A game missing from the table is skipped but keeps its number, so the row shows a
            // gap and the other portals keep their places and tags.
            if (LocationTable.All.FirstOrDefault(location => location.Id == door.Game) is { } game)
            {
                portals.Add(Add(root.Child(game.Title, first + step * number).Turned(90), number, game, bound));
            }
        }

        root.Add(new MinigamesInWorldController { _minigamesPortals = portals });
    }

    private static MinigamePortal Add(SceneObject portal, int number, Location game, LocationBindObject bound)
    {
        portal.Show(Arches[number]);
        // The way in is between the arch's sides, not through them.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The box is placed by its centre, so half its height puts its foot on the ground.
            portal.StopsOnlyTheWalker().AddBox(PillarSize, new(side * PillarOffset, PillarSize.Y / 2, 0));
        }

        // The count is zero, so the motes come from Rate alone. They drift along local -z, towards
        // whoever is approaching.
        var motes = Particles.Burst(0, Doors[number].Color, Color.White) with
        {
            Rate = 8,
            Area = new(1.8f, 1.8f, 0.1f),
            Direction = Vector3.Back,
            Spread = 25,
            Speed = (1, 2),
            Drag = 0,
        };
        var opening = portal.Child("Opening", Vector3.Up * 2.6f).Add(new ParticleEffect(motes) { DrawDistance = 40 });
        var swirl = opening.Owner.Child("Swirl").Show(Swirls[number]).Owner;
        swirl.Add(
            new RotateElement
            {
                _target = swirl,
                _axis = Vector3.Forward,
                _speed = 60,
            }
        );

        var view = opening.Owner.Sign("View", Vector3.Back * 0.15f).Picture(null, 200).At(Alignment.Center);
        // The picture starts empty and is looked up by the name of the game's id. The scene and
        // the mini-game data below use the same name, so all of them have to agree with the enum
        // member.
        view.With(
            new LoadAddressableSpriteFromAtlas
            {
                Image = view,
                AtlasName = Location.PictureAtlas,
                SpriteName = game.Id.ToString(),
            }
        );

        var signs = portal.Sign("Signs", new(0, 2.6f, -0.1f)).With(new Billboard { Upright = true }.ClearOfHud());
        signs.Plaque("Name").At(Alignment.Bottom, 0, 185).Text(game.Title, Theme.Title);
        var offer = portal
            .Sign("Prizes", new(0, 2.9f, -1), unitsPerMeter: 140)
            .With(new Billboard { Upright = true }.ClearOfHud())
            .Plaque("Card");
        offer.Text("Win five prizes", 44, Theme.Accent);
        // Deals the catalogue out in turn: portal 1 offers items 1, 5, 9 and 13. No item is
        // offered at two portals, and all four portals are full only with 16 items or more.
        var items = ItemCatalog.List.Value.List.Where((_, i) => i % Doors.Length == number).Take(ItemsOnOffer);
        // FindIndex gives -1 if no scene in the build list has the game's name.
        return portal.Add(
            new MinigamePortal
            {
                _sceneIndex = Stage.BuildList.FindIndex(scene => scene.Name == game.Id.ToString()),
                _minigameData = new()
                {
                    MinigameName = game.Id.ToString(),
                    RevisitingTime = CooldownSeconds,
                    Rewards = HubEconomy.Prizes(items, PetCatalog.Giants[number]),
                },
                _confettiParticles = portal.OneShot("Confetti", Particles.Confetti(100)),
                _itemsEmitPoint = portal.Child("Spout", new(0, 2, -0.5f)),
                _minigameBillboardPopup = offer.Owner.Add(new AnimatedPopup()),
                _rewardsChancesDisplay = offer.Chances(ItemsOnOffer + 1),
                _timerLabel = signs.Text(size: Theme.Huge).At(Alignment.Center, 0, -30),
                _playerTrigger = portal.Zone("Entrance", default, new(3.4f, 1)),
                _nearbyPlayerTrigger = portal.Zone("Near", Vector3.Back * 4, new(9, 9)),
                _guidSerializedTag = portal.Tagged(SavedThing.Portal, number),
                _locationBindObject = bound,
                _enterParticles = opening,
                _canvas = signs,
            }
        );
    }
}
