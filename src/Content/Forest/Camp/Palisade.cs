using System.Collections.Concurrent;
using Haven.Content.Forest.Models;
using Haven.Game.Forest.Fire;

namespace Haven.Content.Forest.Camp;

/// <summary>The circle wall round the part of the forest that the fire has opened.</summary>
internal static class Palisade
{
    private const int Sections = 96;

    private static readonly ConcurrentDictionary<float, Model> ModelsByWidth = new();

    public static readonly Template<CirclePlacer> Wall = new("Palisade", root =>
    {
        root.OnLayer(ForestLayers.Wall);
        return root.Add(new CirclePlacer { objects = [.. Enumerable.Range(0, Sections).Select(_ => Section(root))] });
    });

    private static SceneObject Section(SceneObject root)
    {
        var section = root.Child("Section");

        // Far taller than it looks, so that no pile of logs gets the player over it.
        section.AddBox(new(1, 40, 1.2f), new(0, 17, 0));
        section.Add(
            new WallSection
            {
                _renderer = section.Child("Stakes").Add(new MeshRenderer()),
                _meshOfWidth = width => ModelsByWidth.GetOrAdd(width, PalisadeModels.OfWidth),
            }
        );
        return section;
    }
}
