namespace Haven.Game.Forest.Map;

/// <summary>Lays the tiles of the forest round its home tile.</summary>
internal interface ITileMap
{
    void GenerateMap();
}
