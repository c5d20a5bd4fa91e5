using Haven.Game.Props;

namespace Haven.Game.Forest.Map;

internal enum TileType
{
    Home,
    Filler,
    Special,
}

/// <summary>A request for a tile.</summary>
/// <param name="Template">Without one, a template is drawn from the map's table.</param>
/// <param name="Items">Decoration, for a factory that scatters it.</param>
internal sealed record TileSpawnParams(
    Vector3 Position,
    SceneObject Root,
    TileType TileType,
    Template<TileView>? Template = null,
    ChancesSpread<PropData>? Items = null
);

/// <summary>Makes the tiles that a map asks for.</summary>
internal interface ITileViewFactory
{
    TileView Create(TileSpawnParams request);
}

/// <summary>Makes bare tiles, and turns the fillers at random.</summary>
internal sealed class RandomTileViewFactory(Container container, MapConfig config) : ITileViewFactory
{
    public TileView Create(TileSpawnParams request)
    {
        var template = request.Template ?? config.FillerTilesTemplatesSpread.GetRandom(out _);
        var tile = container.Copy(template, request.Position, Quaternion.Identity, request.Root);
        if (request.TileType == TileType.Filler)
        {
            tile.ApplyRotation(Rng.Range(0, 4));
        }

        return tile;
    }
}

/// <summary>Also scatters one to three props over every tile that is not special.</summary>
internal sealed class FillerTileViewFactory(Container container, MapConfig config) : ITileViewFactory
{
    private readonly RandomTileViewFactory _bareTiles = new(container, config);

    public TileView Create(TileSpawnParams request)
    {
        var tile = _bareTiles.Create(request);
        if (!tile.IsSpecial && request.Items is { } items)
        {
            for (var left = Rng.Range(1, 4); left > 0; left--)
            {
                var template = items.GetRandom(out _).PropTemplate;
                var (position, rotation) = config.DrawPropPose(tile);
                template.Copy(position, rotation, tile.Owner);
            }
        }

        return tile;
    }
}
