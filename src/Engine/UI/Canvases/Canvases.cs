/*
 * Keeps the running canvases and answers two questions from them: in what order things are drawn,
 * and which graphics lie under a screen point. Both rest on the same sort of the outermost
 * canvases and the same walk down a canvas's objects, so picking follows drawing order in reverse.
 * The static methods work on the instance held by Slot, whose scratch lists are refilled on each
 * use. Layout.Run calls FitAll before its layout rounds.
 */
namespace Haven.Engine.UI;

/// <summary>The running canvases: their order, what is on them, and what lies under a screen point.</summary>
public sealed class Canvases
{
    private readonly List<Canvas> _running = [];
    private readonly List<Canvas> _roots = [];
    /// <summary>
    /// Runs parallel to the list being sorted in SortInto: entry i is the distance of canvas i.
    /// </summary>
    private readonly List<float> _distances = [];
    private readonly List<PlacedGraphic> _placed = [];
    private Action? _willDraw;

    /// <summary>Once a frame, when the canvases have been fitted to the screen.</summary>
    public static event Action WillDraw
    {
        add => Slot.Of<Canvases>()._willDraw += value;
        remove => Slot.Of<Canvases>()._willDraw -= value;
    }

    /// <summary>
    /// Lists the outermost canvases from back to front: world, camera, then screen canvases, each kind by sort order,
    /// and far before near.
    /// </summary>
    public static void InDrawOrder(List<Canvas> canvases) => Slot.Of<Canvases>().SortInto(canvases);

    /// <summary>Lists the enabled graphics of a canvas from back to front.</summary>
    public static void GraphicsOf(Canvas canvas, List<PlacedGraphic> graphics)
    {
        graphics.Clear();
        Collect(canvas.Owner, new UiPlacement(Matrix4x4.Identity, 1, ClipRegion.Everything, true), graphics);
    }

    /// <summary>Lists the graphics that catch the pointer at a screen point, topmost first.</summary>
    public static void GraphicsAt(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        var self = Slot.Of<Canvases>();
        self.SortInto(self._roots);
        for (var i = self._roots.Count - 1; i >= 0; i--)
        {
            self.AddHits(self._roots[i], screenPoint, hits);
        }
    }

    internal void Add(Canvas canvas) => _running.Add(canvas);

    internal void Remove(Canvas canvas) => _running.Remove(canvas);

    internal void FitAll()
    {
        // Counting by index tolerates a list that changes during Fit, where foreach would throw.
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].Fit();
        }

        // Rectangles that listeners mark as changed here are still laid out in the same
        // Layout.Run.
        _willDraw?.Invoke();
    }

    private static void Collect(SceneObject owner, UiPlacement placement, List<PlacedGraphic> graphics)
    {
        // A disabled canvas hides its whole branch, nested canvases included.
        if (owner.Find<Canvas>() is { Enabled: false })
        {
            return;
        }

        // Groups multiply on the way down: 0.5 inside 0.5 gives 0.25. One group that lets the
        // pointer through does so for all below it.
        if (owner.Find<CanvasGroup>() is { Enabled: true } group)
        {
            placement = placement with
            {
                Alpha = placement.Alpha * group.Alpha,
                BlocksPointer = placement.BlocksPointer && group.BlocksPointer,
            };
        }

        if (owner.Find<Graphic>() is { Enabled: true } graphic)
        {
            graphics.Add(new PlacedGraphic(graphic, placement));
        }

        // Comes after the graphic is added, so a mask cuts its children but not the graphic on its
        // own object.
        if (owner.Find<RectMask>() is { Enabled: true } mask)
        {
            var window = ClipRegion.Around(mask.Padding.Shrink(mask.Rect.Area), placement.ToCanvas, mask.Radius);
            placement = placement with { Clip = placement.Clip.Intersect(window) };
        }

        // An empty clip ends the walk, since clips only shrink further down.
        for (var i = 0; i < owner.Children.Count && !placement.Clip.IsEmpty; i++)
        {
            var child = owner.Children[i];
            if (child.ActiveSelf)
            {
                Collect(child, placement with { ToCanvas = child.LocalMatrix * placement.ToCanvas }, graphics);
            }
        }
    }

    /// <summary>
    /// Negative puts a behind b. Squared distances 100 and 25 with equal mode and order give -1, so
    /// the farther one is drawn first.
    /// </summary>
    private static int Compare(Canvas a, float distanceA, Canvas b, float distanceB) =>
        a.Mode != b.Mode ? (int)b.Mode - (int)a.Mode
        : a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder)
        : distanceB.CompareTo(distanceA);

    // An insertion sort, so that canvases of equal rank keep the order in which they were enabled.
    private void SortInto(List<Canvas> canvases)
    {
        canvases.Clear();
        _distances.Clear();
        foreach (var canvas in _running)
        {
            // Nested canvases are skipped because Collect reaches them through their root.
            if (Canvas.RootOf(canvas.Owner) != canvas)
            {
                continue;
            }

            // Squared distance is enough for ordering. Without a viewer it is 0, which ranks as
            // nearest.
            var distance = canvas.Viewer is { } viewer
                ? Vector3.DistanceSquared(viewer.Owner.Position, canvas.Owner.Position)
                : 0;
            var index = canvases.Count;
            while (index > 0 && Compare(canvases[index - 1], _distances[index - 1], canvas, distance) > 0)
            {
                index--;
            }

            canvases.Insert(index, canvas);
            _distances.Insert(index, distance);
        }
    }

    private void AddHits(Canvas canvas, Vector2 screenPoint, List<Graphic> hits)
    {
        if (
            !canvas.ReceivesPointer
            || canvas.Opacity <= 0
            || canvas.RayThrough(screenPoint) is not { } ray
            || !Planes.TryCross(ray, canvas.Owner.WorldMatrix, out var onCanvas)
        )
        {
            return;
        }

        GraphicsOf(canvas, _placed);
        for (var i = _placed.Count - 1; i >= 0; i--)
        {
            // The clip is tested in the canvas's plane, the rectangle in the graphic's own, which
            // may be turned or scaled differently.
            var (graphic, placement) = _placed[i];
            if (
                graphic.BlocksPointer
                && placement.BlocksPointer
                && placement.Clip.Contains(onCanvas)
                && Planes.TryCross(ray, graphic.Owner.WorldMatrix, out var local)
                && graphic.Rect.Area.Contains(local)
            )
            {
                hits.Add(graphic);
            }
        }
    }
}
