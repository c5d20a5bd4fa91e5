/*
 * Lays the floor of one chunk of desert and closes it in. AddTo adds the solid ground and its
 * walls, then goes along the track plot by plot, with rails and telegraph in the middle column and
 * a randomly picked and turned Plot in every column. Chunks share the static models and the small
 * set of Plots, so variety comes from picking and turning. TrackEnd afterwards switches the near
 * wall as the chunk before comes or goes.
 */
using Haven.Game.Train.Track;

namespace Haven.Content.Train.Land;

/// <summary>What every chunk stands on: the desert, the line with its telegraph, and the bounds of the world.</summary>
internal static class Terrain
{
    public const float Length = 300;
    public const float Width = (2 * PlotsToASide + 1) * Plot.Size;

    /// <summary>Metres from the middle of the line to a rail, and from the ground to its top.</summary>
    public const float RailOffset = 1.1f;
    public const float RailHeight = 0.28f;

    private const int PlotsToASide = 8;
    /// <summary>
    /// Length has to be a whole number of plots, here 6, because the cast drops a remainder and
    /// would leave a strip without plots or rails.
    /// </summary>
    private const int PlotsAlong = (int)(Length / Plot.Size);
    private const float PoleOffset = -6;
    /// <summary>
    /// Half a plot, so that two poles to a plot keep even steps from one plot into the next.
    /// </summary>
    private const float PoleSpacing = Plot.Size / 2;
    private const float PoleRadius = 0.17f;
    private const float PoleHeight = 7.4f;
    private const float WallHeight = 120;

    private static readonly Plot[] Open = [.. Enumerable.Range(1, 6).Select(seed => new Plot(seed))];
    private static readonly Plot[] Lineside = [.. Enumerable.Range(11, 4).Select(seed => new Plot(seed, keptClear: 5))];

    private static readonly Model Line = new(m =>
        DrawRails(m)
            .Row(50, Vector3.Forward, sleeper =>
                sleeper.Box(
                    new(m.Random.Range(-0.06f, 0.06f), 0.11f, -24.5f),
                    new(3.1f, 0.12f, 0.4f),
                    Frontier.Timber.Shade(m.Random.Range(0.85f, 1.15f))
                )
            )
    )
    {
        Distant = (new(m => DrawRails(m), "Far line"), 90),
    };

    private static readonly Model Telegraph = new(m =>
        m.Row(2, Vector3.Forward * PoleSpacing, span => span.At(new(PoleOffset, 0, -PoleSpacing / 2), DrawPole))
    );

    /// <summary>Each copy is laid out afresh.</summary>
    public static void AddTo(SceneObject chunk)
    {
        var ground = chunk.Child("Ground");
        // Ten metres thick and centred five down, which puts its top at zero, where plots and
        // rails are drawn.
        ground.AddBox(new(Width, 10, Length), new(0, -5, 0));
        ground.AddBox(new(4, WallHeight, Length), new(Width / 2, 0, 0));
        ground.AddBox(new(4, WallHeight, Length), new(-Width / 2, 0, 0));
        ground.Add(new TrackEnd(ground.AddBox(new(Width, WallHeight, 4), new(0, 0, -Length / 2))));

        for (var row = 0; row < PlotsAlong; row++)
        {
            var z = (row + 0.5f) * Plot.Size - Length / 2;
            var line = ground.Child("Line", new(0, 0, z));
            line.Show(Line).CastsShadows = false;
            line.Show(Telegraph);
            foreach (var side in new[] { -1, 1 })
            {
                // Repeats where Telegraph draws its poles, 12.5 metres before and behind the
                // plot's middle; change the two together.
                line.AddCapsule(PoleRadius, PoleHeight, new(PoleOffset, PoleHeight / 2, side * PoleSpacing / 2));
            }

            for (var column = -PlotsToASide; column <= PlotsToASide; column++)
            {
                // Lineside plots are kept clear along z only, so they turn by halves; a quarter
                // turn would lay their rocks across the rails. Open plots have no such strip and
                // take any quarter turn.
                var (plots, step) = column == 0 ? (Lineside, 180) : (Open, 90);
                var place = ground.Child("Plot", new(column * Plot.Size, 0, z)).Turned(step * Rng.Range(0, 4));
                plots[Rng.Range(0, plots.Length)].Build(place, isNearTheLine: column == 0);
            }
        }
    }

    /// <summary>
    /// Each layer sinks a little into the one below: gravel ends at 0.08, sleepers span 0.05 to
    /// 0.17, and rails run from 0.15 up to RailHeight.
    /// </summary>
    private static MeshBuilder DrawRails(MeshBuilder m) =>
        m.Prism(
                default,
                [new(-2.6f, -0.02f), new(-1.8f, 0.08f), new(1.8f, 0.08f), new(2.6f, -0.02f)],
                Plot.Size,
                Frontier.Gravel
            )
            .Mirrored(side =>
                side.Box(new(RailOffset, 0.2f, 0), new(0.09f, 0.1f, Plot.Size), Frontier.Rust.Shade(0.7f))
                    .Box(new(RailOffset, RailHeight - 0.02f, 0), new(0.14f, 0.04f, Plot.Size), Palette.Steel)
            );

    private static void DrawPole(MeshBuilder m) =>
        m.Limb(default, new(0, PoleHeight, 0), PoleRadius, 0.12f, Frontier.Timber, 5)
            .Box(new(0, 6.7f, 0), new(2, 0.14f, 0.14f), Frontier.Timber)
            .Box(new(0, 6.1f, 0), new(1.3f, 0.12f, 0.12f), Frontier.Timber)
            .Mirrored(side =>
                side.Cone(new(0.85f, 6.77f, 0), new(0.85f, 7.05f, 0), 0.09f, Palette.Teal, 4)
                    .Tube(
                        [
                            .. Enumerable
                                .Range(0, 5)
                                .Select(i => new Vector3(0.85f, 6.95f - 0.18f * i * (4 - i), PoleSpacing * i / 4)),
                        ],
                        0.022f,
                        0.022f,
                        Frontier.Soot,
                        3
                    )
            );

    /// <summary>Closes the near end of the oldest chunk, behind which there is no ground.</summary>
    private sealed class TrackEnd(Collider wall) : Component
    {
        private LevelChunk _chunk = null!;

        /// <summary>
        /// The owner is the "Ground" object, so its parent is the chunk, which must hold its
        /// LevelChunk by now.
        /// </summary>
        protected override void OnCreate() => _chunk = Owner.Parent!.Get<LevelChunk>();

        /// <summary>
        /// Looked at each frame, since the chunk before can go long after this one was built.
        /// </summary>
        protected override void LateUpdate() => wall.Enabled = !_chunk.PreviousChunk.IsAlive;
    }
}
