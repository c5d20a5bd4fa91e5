namespace Haven.Framework.Components;

/// <summary>A marker that only an authoring tool reads. One left in a running scene logs an error.</summary>
public abstract class EditorOnlyMarker : Component
{
    protected sealed override void OnCreate() =>
        throw new ArgumentException($"\"{Owner.Name}\" has editor only \"{GetType().Name}\" component.");
}

/// <summary>Asks an authoring tool to check components for references that were left empty.</summary>
public sealed class CheckForNullEditorProvider : EditorOnlyMarker
{
    /// <summary>The assemblies whose components are checked.</summary>
    public string[] _accessible = ["Haven.Game", "VaruVodeRiv"];
    public bool _enableClassPath;
    public Component[] _sceneComponents = [];
}

/// <summary>Asks an authoring tool to let its picking pass through this piece of interface.</summary>
public sealed class RaycastBypassEditorUI : EditorOnlyMarker;
