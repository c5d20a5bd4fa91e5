using Haven.Game.Courses.Editing;

namespace Haven.Game.Courses.MiniGames.GlassBridge;

/// <summary>Lays the bridge: pairs of panes that look alike, of which one holds.</summary>
internal sealed class GlassBridgeGenerator : FieldGenerator<GlassPlatform>
{
    public const int Rows = 2;
    public const int Columns = 10;

    /// <summary>Metres between the two panes of a pair.</summary>
    public const float RowGap = 1.5f;

    /// <summary>Metres between one pair and the next.</summary>
    public const float ColumnGap = 3;

    /// <summary>Metres from the middle of the last pair to the finish.</summary>
    public const float FinishOffset = 10;

    internal required List<PartsColorPalette> _colorPalettes;

    private PartsColorPalette _colorPalette = null!;
    private int _colorPaletteIndex;

    /// <summary>Its cells are empty until the scene starts.</summary>
    public GlassBridgeGrid Grid { get; } = new(Rows, Columns);

    public void ToggleAllDebugMaterials()
    {
        foreach (var pane in Platforms)
        {
            pane.ToggleDebugMaterial();
        }
    }

    protected override void OnStart()
    {
        Fill(Grid, new(RowGap, ColumnGap), FinishOffset);
        (_colorPalette, _colorPaletteIndex) = (_colorPalettes.RandomElement(), 0);
        foreach (var pair in Platforms.Chunk(Rows))
        {
            var safe = pair.RandomElement();
            foreach (var pane in pair)
            {
                pane.Initialize(pane == safe, fallChance: pane == safe ? 0 : 100);
                pane.SetMaterial(_colorPalette.Colors[_colorPaletteIndex]);
            }

            _colorPalette.Colors.LoopIndex(ref _colorPaletteIndex);
        }
    }

    protected override GlassPlatform CreatePlatform(Vector3 position) =>
        _platformTemplate.Copy(position, Quaternion.Identity, _platformsRoot);
}
