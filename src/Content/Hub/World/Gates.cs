/*
 * Builds the wall across the road in front of an area, and the door that fills its arch. HubAreas
 * calls AddWall on the land and Add on the area, both at the same z, so the two meet only because
 * they share HalfOpening and Height. The wall has no part in the LocationBarrier that Add returns;
 * that holds the door, its price, the area label and the opening particles. AddPromotions then
 * completes the last barrier once the areas have been built.
 */
using Haven.Content.Ads;
using Haven.Content.Hub.Pets;
using Haven.Content.Shell;
using Haven.Game.Hub;
using Haven.Game.Hub.Areas;

namespace Haven.Content.Hub.World;

/// <summary>The wall before an area, and the gate in its arch. Both face -z.</summary>
internal static class Gates
{
    /// <summary>
    /// The door's 12 planks, each one metre apart, and its studs are laid out for a 12 metre
    /// opening, so changing this means changing those counts too.
    /// </summary>
    private const float HalfOpening = 6;
    /// <summary>
    /// The planks are exactly this tall. The lintel is centred one metre higher and is 2 high, so
    /// its underside rests at 7, level with the door's top.
    /// </summary>
    private const float Height = 7;

    private static readonly Template Fireworks = new("Fireworks", root =>
        root.At(0, 15, 2)
            .Add(
                new ParticleEffect(
                    Particles.Burst(0, [.. Palette.Rainbow]) with
                    {
                        Rate = 25,
                        Area = new(12, 3, 2),
                        Size = (0.6f, 1.1f),
                        Lifetime = (1, 1.8f),
                    }
                )
            )
    );

    public static void AddWall(SceneObject wall, AreaTheme theme)
    {
        wall.Show(new Model(m => DrawWall(m, theme), $"Wall of {theme.Name}"));
        // 30 - 6 = 24 metres on either side, so each barrier is centred at 18 and runs from the
        // arch's edge to the fence, leaving only the opening for the door to block.
        var width = Grounds.HalfWidth - HalfOpening;
        foreach (var side in (float[])[-1, 1])
        {
            Grounds.Barrier(wall, new(side * (HalfOpening + width / 2), 0, 0), new(width, 2));
            // The gate towers stand out in front of the barrier, which is just 2 deep, so they
            // need a body of their own.
            wall.Child("Tower", new(side * (HalfOpening + 1.8f), 0, 0)).StopsOnlyTheWalker().AddCapsule(2.1f, 20);
        }

        // The lintel's face is at -1.1, so -1.2 puts the text just in front of it. The draw
        // distance of 90 exceeds an area's length of 56, which lets the name be read from the far
        // end of the area before.
        var sign = wall.Sign("Name", new(0, Height + 1, -1.2f), unitsPerMeter: 24, drawDistance: 90).ClearOfHud();
        sign.Text(theme.Name, Theme.Heading).At(Alignment.Center).Outlined();
    }

    /// <summary>
    /// The price hangs on the door and so shares whatever is done to _gateRoot. The label above the
    /// arch and the particles hang on the barrier itself and do not.
    /// </summary>
    public static LocationBarrier Add(SceneObject barrier, AreaTheme theme)
    {
        var gate = barrier.Child("Door");
        gate.Show(new Model(m => DrawDoor(m, theme), $"Door of {theme.Name}"));
        // The box runs from the ground to 15, about twice the height of the planks, so the door
        // cannot be jumped. Without friction a walker pressed against it slides along.
        gate.StopsOnlyTheWalker().AddBox(new(2 * HalfOpening, 15, 0.8f), Vector3.Up * 7.5f).Friction = 0;
        // The studs on the bands reach out to about -0.53, so the price has to sit further forward
        // than that.
        var price = gate.Sign("Price", new(0, 3.2f, -0.6f), unitsPerMeter: 46).ClearOfHud();
        price.ReceivesPointer = true;
        var number = barrier
            .Sign("Number", new(0, Height + 2.9f, -1.2f), unitsPerMeter: 24, drawDistance: 90)
            .ClearOfHud();
        var dust = Particles.Puff(0, theme.Path) with
        {
            Rate = 40,
            Duration = 2,
            Area = new(HalfOpening, 0.2f, 0.6f),
            Size = (0.8f, 1.4f),
        };
        return barrier.Add(
            new LocationBarrier
            {
                _gateRoot = gate,
                _nextLocationProgressView = price.NextLocationProgress().At(Alignment.Center),
                _areaNameLabel = number.Text(size: Theme.Heading, color: Theme.Accent).At(Alignment.Center).Outlined(),
                _barrierOpenedParticles =
                [
                    barrier.OneShot("Dust", dust),
                    barrier.OneShot(
                        "Confetti",
                        Particles.Confetti(120) with
                        {
                            Area = new(HalfOpening, 1, 1),
                            Speed = (10, 20),
                            Size = (0.25f, 0.4f),
                        }
                    ),
                ],
            }
        );
    }

    /// <summary>What appears before the gate that never opens.</summary>
    public static void AddPromotions(LocationBarrier barrier, LocationBindObject areaBefore)
    {
        barrier._lastLocationParticlesTemplate = Fireworks;
        // The portals stand 14 to either side, between the arch's edge at 6 and the fence at 30,
        // and 4 in front of the wall. That is the ground of the area before, hence its bind object
        // rather than the last area's own.
        barrier._crossPromoTarnwickTemplate = PromoWorlds.Of(
            "Grimline",
            Dioramas.Railway,
            "tarnwick",
            new(-14, 0, -4),
            areaBefore
        );
        barrier._crossPromoVaskHavenTemplate = PromoWorlds.Of(
            "Gloamwood",
            Dioramas.NightCamp,
            "vaskHaven",
            new(14, 0, -4),
            areaBefore
        );
    }

    /// <summary>
    /// Draws one half and mirrors it. The bays run from 9.5 to 33.5 and end inside the outer tower
    /// at 32, while the inner tower at 7.8 fills the gap between the arch and the first bay.
    /// Banners hang at 14, 20 and 26.
    /// </summary>
    private static void DrawWall(MeshBuilder m, AreaTheme theme) =>
        m.Mirrored(side =>
                side.At(new(HalfOpening + 3.5f, 0, 0), wall =>
                        wall.Row(8, Vector3.Right * 3, bay =>
                            bay.Box(new(1.5f, 1.9f, 0), new(3, 3.8f, 1.6f), theme.Wall)
                                .Box(new(1.5f, 0.35f, 0), new(3, 0.7f, 2), theme.Wall.Shade(0.82f))
                                .Box(new(1.5f, 3.8f, 0), new(3, 0.35f, 2), theme.Trim)
                                .Box(new(1.5f, 4.4f, 0), new(1.6f, 0.9f, 1.6f), theme.Wall)
                        )
                    )
                    .At(new(HalfOpening + 1.8f, 0, 0), tower => tower.Tower(theme, 10))
                    .At(new(Grounds.HalfWidth + 2, 0, 0), tower => tower.Tower(theme, 6))
                    .Row(3, Vector3.Right * 6, banner =>
                        banner.Prism(
                            new(14, 2.4f, 0),
                            [new(-0.8f, 1.2f), new(0.8f, 1.2f), new(0.8f, -0.6f), new(0, -1.2f), new(-0.8f, -0.6f)],
                            1.75f,
                            theme.Trim
                        )
                    )
            )
            .Block(new(0, Height + 1, 0), new(2 * HalfOpening + 1, 2, 2.2f), theme.Trim.Shade(0.85f), 0.25f)
            .Block(new(0, Height + 2.8f, 0), new(5.6f, 1.7f, 2.2f), Palette.Navy, 0.25f);

    /// <summary>
    /// The foot has fixed heights and the top is measured down from the height given, so a tower
    /// must be well over 2 metres tall or the profile folds back on itself. The dark box runs right
    /// through the shaft, making a window on front and back at once.
    /// </summary>
    private static MeshBuilder Tower(this MeshBuilder m, AreaTheme theme, float height) =>
        m.Lathe(
                default,
                [(2.3f, 0), (2.3f, 0.8f), (1.95f, 1), (1.85f, height - 1), (2.3f, height - 0.6f), (2.3f, height)],
                theme.Wall
            )
            .Cone(new(0, height, 0), new(0, height + 3.8f, 0), 2.7f, theme.Trim, 8)
            .Rod(new(0, height + 3.6f, 0), new(0, height + 5.4f, 0), 0.06f, Palette.Iron, 3)
            .Triangle(new(0, height + 5.4f, 0), new(0, height + 4.5f, 0), new(1.5f, height + 4.95f, 0), Palette.Yellow)
            .Box(new(0, height - 2.6f, 0), new(0.7f, 1.4f, 3.75f), Palette.Navy);

    /// <summary>
    /// Planks are centred from -5.5 to 5.5, and a width of 0.98 leaves a thin gap between them. The
    /// two bands lie at 0.9 and 6.1.
    /// </summary>
    private static void DrawDoor(MeshBuilder m, AreaTheme theme) =>
        m.At(new(0.5f - HalfOpening, Height / 2, 0), row =>
                row.Row(12, Vector3.Right, plank =>
                    plank.Block(
                        default,
                        new(0.98f, Height, 0.5f),
                        Palette.Wood.Shade(m.Random.Range(0.9f, 1.1f)),
                        0.08f
                    )
                )
            )
            .Row(2, Vector3.Up * 5.2f, band =>
                band.Box(new(0, 0.9f, 0), new(2 * HalfOpening, 0.6f, 0.7f), theme.Trim)
                    .At(new(-5, 0.9f, -0.35f), row =>
                        row.Row(6, Vector3.Right * 2, stud => stud.Ball(default, 0.18f, Palette.Gold, 0))
                    )
            );
}
