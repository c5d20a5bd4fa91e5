using Haven.Game.Courses.Editing;

namespace Haven.Content.Courses.Kit;

/// <summary>Builds one kind of stage, or one stretch of it, from the site's <see cref="StageSite.End"/> onwards.</summary>
internal delegate void StageKind(StageSite site);

/// <summary>A stage while it is built. Its checkpoint stands on the floor at the origin, and the way on is +z.</summary>
internal sealed class StageSite(SceneObject core, Route route, int number, int seed)
{
    /// <summary>The parent of everything in the stage.</summary>
    public SceneObject Core => core;

    public Route Route => route;

    /// <summary>That of its checkpoint.</summary>
    public int Number => number;

    /// <summary>What never moves; it becomes one mesh.</summary>
    public MeshBuilder Fixed { get; } = new(seed);

    /// <summary>The same for what casts no shadow: ceilings, undergrowth and far scenery.</summary>
    public MeshBuilder Backdrop { get; } = new(seed + 1);

    /// <summary>How far it has been built. The next checkpoint stands where this is left.</summary>
    public Vector3 End { get; set; }

    /// <summary>The turn that the next stage takes.</summary>
    public StageDirectionType Turn { get; set; }

    /// <summary>The size of the checkpoint's trigger, which should span the way. The flag stands at its far right.</summary>
    public Vector3 CheckpointReach { get; set; } = new(8, 7, 6);

    /// <summary>Makes a box of what is drawn solid.</summary>
    public BoxCollider Solid(Vector3 center, Vector3 size) => core.AddBox(size, center);

    /// <summary>A child with a mesh of its own, for what moves or vanishes.</summary>
    public SceneObject Part(string name, Vector3 position, Action<MeshBuilder> draw, params Material[] materials)
    {
        var mesh = new MeshBuilder(seed + core.Children.Count);
        draw(mesh);
        var part = core.Child(name, position);
        part.AddCameraBlocks(mesh.CameraBlocks);
        return part.Show(mesh.ToMesh(name), materials).Owner;
    }
}
