namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>The size, pace and colours of the colour-block run. It binds itself in its scene.</summary>
internal sealed class ColorRunConfig : Installer
{
    internal int _rows = 2;
    internal int _columns = 10;
    internal RoundSettings _roundSettings = new();

    /// <summary>With fewer than two, no block ever vanishes.</summary>
    internal required List<ColorBlockData> _colors;

    public override void InstallBindings() => Container.BindInstance(this);
}

/// <summary>The lengths of a round's two phases, in seconds.</summary>
internal sealed class RoundSettings
{
    internal int _activeDuration = 5;
    internal int _disabledDuration = 3;

    public int ActiveDuration => _activeDuration;
    public int DisabledDuration => _disabledDuration;
}

/// <summary>One colour of the game: the term of its name, its swatch and the material of its blocks.</summary>
internal sealed class ColorBlockData
{
    internal required string _colorName;
    internal required Color _color;
    internal required Material _material;

    public string ColorName => _colorName;
    public Color Color => _color;
    public Material Material => _material;
}
