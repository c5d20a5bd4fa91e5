namespace Haven.Game.Forest.Map;

/// <summary>One tile of the forest, which may cover several cells and be turned in quarter turns.</summary>
internal sealed class TileView : Component
{
    internal required SceneObject _rotationRoot;
    internal bool _IsSpecial;
    internal GridIndex[] _tileLocalExtents = [default];
    private GridIndex[] _tileGlobalRotatedExtents = [];

    public bool IsSpecial => _IsSpecial;

    /// <summary>The cells it covers since it was last turned, counted from its own.</summary>
    public IReadOnlyList<GridIndex> RotatedExtents => _tileGlobalRotatedExtents;

    public static Quaternion QuarterTurns(int facing) => Quaternion.Euler(0, 90 * facing, 0);

    public void ApplyRotation(int facing)
    {
        _rotationRoot.LocalRotation = QuarterTurns(facing);
        var own = GridIndex.Nearest(Owner.Position);
        _tileGlobalRotatedExtents = [.. CalculateGlobalExtentsWithRotation(_rotationRoot).Select(cell => cell - own)];
    }

    public void ApplyRotation(int facing, GridIndex[] extents)
    {
        _rotationRoot.LocalRotation = QuarterTurns(facing);
        _tileGlobalRotatedExtents = extents;
    }

    public GridIndex[] CalculateGlobalExtentsWithRotation(SceneObject root) =>
        Array.ConvertAll(_tileLocalExtents, cell => GridIndex.Nearest(root.TransformPoint(new(cell.X, 0, cell.Y))));
}
