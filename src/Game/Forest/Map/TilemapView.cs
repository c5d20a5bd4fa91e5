namespace Haven.Game.Forest.Map;

/// <summary>What the scene gives a map generator to build on.</summary>
internal sealed class TilemapView : Component
{
    public required SceneObject TilesRoot;
    public required TileView HomeTile;

    /// <summary>An object at the origin, which is turned to work out the cells of a turned tile.</summary>
    public required SceneObject MatrixTool;
}
