/*
 * Defines the stretches of track and hands them to the ChunkGenerator. Lay gives each chunk its
 * terrain, hills and light; Ordinary adds loot and decorations, while LaySpecial marks stations
 * and unique places and collects their loot areas. AddGenerator builds the terminus in place,
 * passes the templates on, and then has Rehearse build their prototypes ahead of use.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Props;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Land;
using Haven.Content.Train.Places;
using Haven.Game.Train.Loot;
using Haven.Game.Train.Track;

namespace Haven.Content.Train;

/// <summary>The lengths of track that the journey is made of.</summary>
internal static class Chunks
{
    /// <summary>Where a unique place stands, facing the line.</summary>
    private static readonly Vector3 Lineside = new(36, 0, 0);

    /// <summary>
    /// Shared by Ordinary and Rehearse, so the templates built ahead are the very ones the chunks
    /// use.
    /// </summary>
    private static readonly ChancesSpread<Template> CloseDecorations = Decorations.Close();

    public static readonly Template<LevelChunk> Ordinary = new("Desert", root =>
    {
        var chunk = Lay(root, Lanterns.AddPost(root, new(4.2f, 0, 0)));
        chunk.LootAreaSpawnChance = 0.8f;
        chunk._possibleLootObjects = LootAreas.Table();
        chunk._closeDecorationsTemplates = CloseDecorations;
        // Only the first two landmarks are used here, at even odds; a third would be rehearsed but
        // not placed by this table.
        chunk._farDecorationsTemplates = new((Skyline.Landmarks[0], 0.5f), (Skyline.Landmarks[1], 0.5f));
        return chunk;
    });

    public static readonly Template<LevelChunk> Station = new("Station", root =>
        LaySpecial(root, Stations.AddHalt(root))
    );
    public static readonly Template<LevelChunk> Mine = Unique("Mine", OldMine.Build);
    public static readonly Template<LevelChunk> Camp = Unique("Camp", OutlawCamp.Build);
    public static readonly Template<LevelChunk> Fort = Unique("Fort", VessickFort.Build);

    public static void AddGenerator(SceneObject track, SceneObject player)
    {
        // The start chunk is built straight onto this child, not from a template, so it needs no
        // entry in Rehearse.
        var start = track.Child("Terminus");
        track.Add(
            new ChunkGenerator
            {
                _playerTransform = player,
                _startChunk = LaySpecial(start, Stations.AddTerminus(start)),
                _chunkTemplate = Ordinary,
                _stationChunkTemplate = Station,
                _uniqueChunksTemplates = new((Mine, 0.375f), (Camp, 0.3125f), (Fort, 0.3125f)),
            }
        );
        Rehearse();
    }

    /// <summary>Makes every mesh of the journey under the loading screen, and not in the frame that first needs it.</summary>
    private static void Rehearse()
    {
        // Reading Prototype is what makes a template build. A new kind of chunk has to be listed
        // here as well as in the generator, or its meshes are left until first use.
        Template[] all =
        [
            Ordinary,
            Station,
            Mine,
            Camp,
            Fort,
            .. Skyline.Landmarks,
            .. CloseDecorations.ChanceResultPair.Select(static entry => entry.Result),
            .. LootAreas.Table().ChanceResultPair.Select(static entry => entry.Result),
            .. LootPools.Kinds.Select(static data => data.PropTemplate),
            .. EnemyKinds.All.Select(static kind => kind.Template),
        ];
        Array.ForEach(all, static template => _ = template.Prototype);
    }

    private static Template<LevelChunk> Unique(string name, Func<SceneObject, Light> build) =>
        new(name, root => LaySpecial(root, build(root.Child(name, Lineside).Turned(-90))));

    private static LevelChunk LaySpecial(SceneObject root, Light light)
    {
        var chunk = Lay(root, light);
        chunk.IsSpecial = true;
        // The search finds only what already stands under root. It works because callers build the
        // place while working out the light argument, before this method runs.
        chunk._specialLootSpawnAreas = root.FindAllInChildren<LootSpawnArea>();
        return chunk;
    }

    private static LevelChunk Lay(SceneObject root, Light light)
    {
        Terrain.AddTo(root);
        Decorations.AddHills(root);
        return root.Add(new LevelChunk { _light = light, _chunkLength = Terrain.Length });
    }
}
