namespace Haven.Game.Shell.Kit;

/// <summary>Lays out nested fitted rectangles at once, for a caller that needs their sizes in this frame.</summary>
internal sealed class RectTransformRebuilder : Component
{
    /// <summary>Inner ones first.</summary>
    internal required UiRect[] _nestedContentSizeFittersTransforms;

    public void RebuildLayout() => Array.ForEach(_nestedContentSizeFittersTransforms, Layout.Rebuild);
}
