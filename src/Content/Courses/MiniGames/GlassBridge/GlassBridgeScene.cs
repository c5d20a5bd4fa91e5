/*
 * Builds the glass bridge level: a terrace at either end, the cables between them, and the rules
 * that set out the panes. Build adds the stages before the rules, because the generator needs the
 * finish stage's core. Column count, gap and finish offset come from GlassBridgeGenerator itself,
 * so the cables, the gates and the finish are worked out from the same numbers as the panes.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Game.Courses.Editing;
using Haven.Game.Courses.MiniGames.GlassBridge;
using static Haven.Game.Courses.MiniGames.GlassBridge.GlassBridgeGenerator;

namespace Haven.Content.Courses.MiniGames.GlassBridge;

/// <summary>The glass bridge, hung between two temple terraces over a misty gorge.</summary>
internal static class GlassBridgeScene
{
    private const float PaneSize = 4;
    private const float TerraceSize = 14;

    /// <summary>
    /// The terrace reaches 7 from its middle and a pane 2 from its own, so the first jump is 11.5 -
    /// 7 - 2 = 2.5 m.
    /// </summary>
    private static readonly Vector3 FirstPair = Vector3.Forward * 11.5f;
    /// <summary>
    /// From middle to middle: one pane and one gap.
    /// </summary>
    private static readonly Vector3 PairPitch = Vector3.Forward * (PaneSize + ColumnGap);
    /// <summary>
    /// Reads the two fields above, so it must stay below them; static fields are filled in order,
    /// and it would otherwise add up zeros. There is one step fewer than there are columns.
    /// </summary>
    private static readonly Vector3 FinishPlace =
        FirstPair + PairPitch * (Columns - 1) + Vector3.Forward * FinishOffset;

    /// <summary>
    /// One row makes one palette, and the rows may differ in length.
    /// </summary>
    private static readonly int[][] Tints =
    [
        [0x5fd8ff, 0x6ff0cf, 0x8fb4ff],
        [0xff9cc8, 0xc9a2ff, 0x7fd4ff],
        [0x5fe8b0, 0xffe070, 0x6fd8ff, 0xffa8b8],
    ];

    private static readonly Template Shatter = new("Shatter", root =>
    {
        var pane = new Vector3(PaneSize / 2, 0.05f, PaneSize / 2);
        var shards = Particles.Chips(70, Color.Hex(0xbff0ff), Color.White, Color.Hex(0x8fdcf5)) with
        {
            Mesh = GorgeModels.Shard,
            Area = pane,
            Size = (0.3f, 0.8f),
            Speed = (0.5f, 5),
            Lifetime = (1.4f, 2),
        };
        var glints = Particles.Burst(26, Color.White) with { Area = pane };
        // The effect removes itself once it stops, so broken panes leave no objects behind.
        root.Add(new ParticleEffect(shards, glints) { StopAction = ParticleStopAction.Destroy });
    });

    /// <summary>
    /// Sizes are fractions of a pane, since the root is scaled by 4. The trigger covers the whole
    /// pane, and dividing its height by PaneSize cancels the scale.
    /// </summary>
    private static readonly Template<GlassPlatform> Pane = new("Glass pane", root =>
    {
        const float Reach = MiniGameKit.TriggerHeight / PaneSize;
        root.Scaled(PaneSize).AddBox(new(1, Reach, 1), Vector3.Up * Reach / 2).AsTrigger();
        var pane = root.Child("Pane");
        pane.Show(GorgeModels.Glass).CastsShadows = false;
        pane.Child("Rim").Show(GorgeModels.GlassRim).CastsShadows = false;
        // Comes out 0.4 m thick with its top at the pane's origin. It belongs to the pane, so it
        // goes when the pane is switched off, while the trigger on the root stays.
        pane.AddBox(new(1, 0.1f, 1), Vector3.Down * 0.05f);
        return root.Add(
            new GlassPlatform
            {
                platform = pane,
                _glassBreakEffect = Shatter,
                _safeMaterial = Tinted(Theme.Good),
                _unsafeMaterial = Tinted(Theme.Bad),
            }
        );
    });

    public static void Build(SceneObject root)
    {
        var level = MiniGameKit.AddRig(root, "glass_bridge", MiniGameMusic.GorgeMusic);
        CourseBuilder.RaiseCamera(level.Player.View.FindInChildren<Camera>()!.Owner);
        level.Stages.Add(Terrace, Span);
        var finish = level.Stages.Add(Terrace, Temple);

        var rules = root.Child("Glass bridge");
        rules.AddBound(
            new GlassBridgeGenerator
            {
                _colorPalettes = [.. Tints.Select(PaletteOf)],
                _platformTemplate = Pane,
                _endCheckpoint = finish.Core,
                _platformsRoot = rules.Child("Panes", FirstPair),
            }
        );
        rules.Add(new GlassBridgeCoinSpawner { coinTemplate = Coins.Coin });
        rules.Add(new GlassBridgeEventSender());
        Gorge.Surround(root, level.Player.View, FinishPlace);
    }

    private static Material Tinted(Color color) =>
        new("Glass")
        {
            Color = color.WithAlpha(0.66f),
            Emission = color.Shade(0.35f),
            Blend = Blend.Transparent,
        };

    private static PartsColorPalette PaletteOf(int[] tints)
    {
        var palette = new PartsColorPalette();
        // Select is lazy, so the materials are made while SetMaterials walks the sequence.
        palette.SetMaterials(tints.Select(tint => Tinted(Color.Hex(tint))));
        return palette;
    }

    private static void Terrace(StageSite site)
    {
        site.Backdrop.Terrace(TerraceSize);
        site.Solid(Vector3.Down * 0.5f, new(TerraceSize, 1, TerraceSize));
        site.CheckpointReach = new(TerraceSize - 3, 8, TerraceSize - 5);
        foreach (var side in (int[])[-1, 1])
        {
            var edge = Vector3.Right * side * (TerraceSize / 2 - 0.3f);
            site.Fixed.At(edge, m => m.Balustrade(TerraceSize - 1));
            // Stands from the floor to 1.2 m along both sides; the ends stay open for the way on
            // and off the bridge.
            site.Solid(edge + Vector3.Up * 0.6f, new(0.4f, 1.2f, TerraceSize));
        }
    }

    /// <summary>A gate at each end, and between them the cables that the panes hang from.</summary>
    private static void Span(StageSite site)
    {
        const string Advice = "Only one pane of each pair will hold you.";
        MiniGameKit.AddSign(site, new(-4.4f, 0, 3.2f), yaw: -25, Advice, GorgeModels.Lacquer);
        site.End = FinishPlace;
        // A gate stands 0.6 inside the terrace's edge, at 6.4. Taking the same length off
        // FinishPlace puts the other at the near edge of the finish terrace.
        var threshold = Vector3.Forward * (TerraceSize / 2 - 0.6f);
        site.Fixed.At(threshold, m => m.Gate()).At(FinishPlace - threshold, m => m.Gate());
        // The cables run from gate to gate, and the list gives the z of each pair of panes, so
        // that the hangers meet them.
        site.Backdrop.Suspension(
            threshold.Z,
            FinishPlace.Z - threshold.Z,
            [.. Enumerable.Range(0, Columns).Select(column => (FirstPair + PairPitch * column).Z)]
        );
    }

    private static void Temple(StageSite site)
    {
        // Narrows the reach that Terrace sets to a strip 2 m deep, so Terrace has to run first.
        site.CheckpointReach = new(TerraceSize - 1, 8, 2);
        var yard = Vector3.Forward * (TerraceSize + 1);
        site.Backdrop.At(yard + Vector3.Down * 0.1f, m => m.Crag(12, -LevelLook.FloorHeight).Pagoda(tiers: 5));
        // Closes off the way behind the finish. The box is 16 deep and centered at 15, so it
        // starts at 7, right at the terrace's back edge, and it stands from -1 to 17.
        site.Solid(yard + Vector3.Up * 8, new(TerraceSize, 18, TerraceSize + 2));
    }
}
