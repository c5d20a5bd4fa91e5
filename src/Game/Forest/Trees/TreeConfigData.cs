namespace Haven.Game.Forest.Trees;

internal enum TreeType : byte
{
    Unknown,
    Oak,
}

/// <summary>The kinds of tree, and where they may be planted.</summary>
internal sealed class TreeConfigData : ConfigBase
{
    public const string Key = "TreeConfigData";

    public required Template<TreeView> treeView;

    /// <summary>What trees may be planted on; every other layer is in their way.</summary>
    public LayerMask layerMask;
    public required TreeData[] data;

    public TreeData GetData(TreeType type) =>
        Array.Find(data, tree => tree.type == type)
        ?? throw new ArgumentException("Unsupported tree type", type.ToString());
}
