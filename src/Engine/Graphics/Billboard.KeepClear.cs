namespace Haven.Engine.Graphics;

public sealed partial class Billboard
{
    /// <summary>Share of the view's height that what the object shows may always slide, however small it is.</summary>
    private const float LeastSlide = 0.25f;

    /// <summary>
    /// How much a slide to the side counts for against one up or down: things in the world stand side by side, so a
    /// sign slid sideways comes sooner over its neighbour's.
    /// </summary>
    private const float SidewaysCost = 1.25f;

    /// <summary>
    /// Pixels by which a place may reach past the edge or over what it stands beside: the sums that put it there are
    /// rounded, and a place turned down for a hair's breadth sends the object elsewhere in some frames and not others.
    /// </summary>
    private const float Slack = 0.25f;

    /// <summary>
    /// Share of the view's height by which the place nearest to where the object stood last frame may cost more than
    /// the cheapest and still be kept: one that hops from one side of what is in its way to the other, whenever the
    /// cheaper side changes by a pixel, flickers as the viewer walks.
    /// </summary>
    private const float StayCost = 0.05f;

    /// <summary>Share of its subject past the screen's edges or under the keep-out areas beyond which the object is put out of sight.</summary>
    private const float CoveredSubject = 0.5f;

    /// <summary>Seconds in which one that was put out of sight, under what it keeps clear of, comes back whole.</summary>
    private const float ReturnSeconds = 0.2f;

    private readonly List<UiRect> _shown = [];
    private readonly List<Rect> _inTheWay = [];
    private readonly List<float> _lefts = [];
    private readonly List<float> _bottoms = [];
    private List<Canvas>? _canvases;
    private float _shownShare = 1;

    /// <summary>Where, in pixels, the corner of what it shows was put last frame; none where it was not put clear.</summary>
    private Vector2? _lastPlaced;

    /// <summary>
    /// What the object shows is put out of sight at once where no place within its slide is clear, rather than be drawn
    /// under what it keeps clear of, and fades back in once there is one.
    /// </summary>
    private void KeepOnScreen(Camera camera)
    {
        var isClear = TryKeepOnScreen(camera);
        _shownShare = isClear ? Maths.MoveTowards(_shownShare, 1, Time.Delta / ReturnSeconds) : 0;

        // The canvases that it carries, and the one that carries it, if any.
        if (_canvases is null)
        {
            _canvases = Owner.FindAllInChildren<Canvas>(includeInactive: true);
            if (Owner.Parent?.FindInParents<Canvas>() is { } outer)
            {
                _canvases.Add(outer);
            }
        }

        for (var i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].Opacity = _shownShare;
        }
    }

    /// <summary>Slides the object; false where no place within its slide is clear, and it is only brought inside the margins.</summary>
    private bool TryKeepOnScreen(Camera camera)
    {
        if (
            Owner.Find<CanvasGroup>() is { Alpha: <= 0 }
            || ShownArea(Owner, camera, _shown, out var depth) is not { } rest
            || depth <= camera.Near
            || !rest.Overlaps(new Rect(Vector2.Zero, camera.PixelSize))
        )
        {
            _lastPlaced = null;
            return true;
        }

        var pixels = camera.PixelSize;
        var scene = RenderScene.Current;
        var keepOuts = scene.KeepOuts;
        if (Subject?.Area is { } subject && IsMostlyHidden(subject, keepOuts, pixels))
        {
            _lastPlaced = null;
            return false;
        }

        var (margin, gap) = (EdgeMargin * pixels.Y, KeepOutGap * pixels.Y);
        var room = Rect.FromMinMax(new Vector2(margin), pixels - new Vector2(margin));
        var most = Vector2.Max(rest.Size, new Vector2(LeastSlide * pixels.Y));
        if (scene.Placed.Frame != Time.Frame)
        {
            scene.Placed.Areas.Clear();
            scene.Placed = (Time.Frame, scene.Placed.Areas);
        }

        // Those put before it this frame count as kept out too, so that one slid aside does not cover its neighbour.
        var reach = Rect.FromMinMax(rest.Min - most, rest.Max + most);
        _inTheWay.Clear();
        for (var i = 0; i < keepOuts.Count; i++)
        {
            if (keepOuts[i].Area is { } area)
            {
                var around = new Vector2(gap + keepOuts[i].RoomAround * pixels.Y);
                var below = new Vector2(0, keepOuts[i].RoomBelow * pixels.Y);
                Keep(Rect.FromMinMax(area.Min - around - below, area.Max + around), reach);
            }
        }

        var models = scene.RunningModelKeepOuts;
        for (var i = 0; ClearOfModels && i < models.Count; i++)
        {
            if (models[i] != Subject && models[i].Area is { } area)
            {
                Keep(Rect.FromMinMax(area.Min - new Vector2(gap), area.Max + new Vector2(gap)), reach);
            }
        }

        foreach (var area in scene.Placed.Areas)
        {
            Keep(Rect.FromMinMax(area.Min - new Vector2(gap), area.Max + new Vector2(gap)), reach);
        }

        var isClear = TryPlace(rest, room, most, StayCost * pixels.Y, out var shift);
        _lastPlaced = isClear ? rest.Min + shift : null;
        if (isClear)
        {
            scene.Placed.Areas.Add(rest with { X = rest.X + shift.X, Y = rest.Y + shift.Y });
        }

        // Sliding along the camera's right and up leaves the depth, and so the size on screen, as it was.
        var metresPerPixel = 2 * camera.HalfSizeAt(depth).Y / pixels.Y;
        var eye = camera.Owner;
        Owner.Position += (eye.Right * shift.X + eye.Up * shift.Y) * metresPerPixel;
        return isClear;
    }

    /// <summary>Whether most of the area lies past the screen's edges or under the keep-out areas.</summary>
    private static bool IsMostlyHidden(Rect subject, IReadOnlyList<ScreenKeepOut> keepOuts, Vector2 pixels)
    {
        var whole = subject.Width * subject.Height;
        if (Overlap(subject, new Rect(Vector2.Zero, pixels)) is not { } shown)
        {
            return whole > 0;
        }

        var covered = whole - shown.Width * shown.Height;
        for (var i = 0; i < keepOuts.Count; i++)
        {
            if (keepOuts[i].Area is { } area && Overlap(shown, area) is { } under)
            {
                covered += under.Width * under.Height;
            }
        }

        return covered > CoveredSubject * whole;
    }

    private static Rect? Overlap(Rect a, Rect b) =>
        a.Overlaps(b) ? Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)) : null;

    private void Keep(Rect area, Rect reach)
    {
        if (area.Overlaps(reach))
        {
            _inTheWay.Add(area);
        }
    }

    /// <summary>
    /// The cheapest shift, of no more than <paramref name="most"/>, that puts the area inside the room and clear of
    /// everything in the way. It is looked for among the places beside each thing in the way; where there is none, the
    /// area is only brought inside the room as far as it may slide, and false is returned. The clear place nearest to
    /// the last one is kept while it costs no more than <paramref name="stayCost"/> over the cheapest.
    /// </summary>
    private bool TryPlace(Rect rest, Rect room, Vector2 most, float stayCost, out Vector2 best)
    {
        var into = Vector2.Clamp(IntoRoom(rest, room), -most, most);
        _lefts.Clear();
        _bottoms.Clear();
        _lefts.Add(rest.X + into.X);
        _bottoms.Add(rest.Y + into.Y);
        foreach (var area in _inTheWay)
        {
            _lefts.Add(area.Min.X - rest.Width);
            _lefts.Add(area.Max.X);
            _bottoms.Add(area.Min.Y - rest.Height);
            _bottoms.Add(area.Max.Y);
        }

        var (bestCost, nearestCost, nearestDistance) = (float.MaxValue, float.MaxValue, float.MaxValue);
        (best, var nearest) = (into, into);
        foreach (var left in _lefts)
        {
            foreach (var bottom in _bottoms)
            {
                var corner = new Vector2(left, bottom);
                var shift = corner - rest.Min;
                var cost = MathF.Abs(shift.X) * SidewaysCost + MathF.Abs(shift.Y);
                var distance = _lastPlaced is { } last ? Vector2.Distance(corner, last) : float.MaxValue;
                if (
                    (cost < bestCost || distance < nearestDistance)
                    && MathF.Abs(shift.X) <= most.X
                    && MathF.Abs(shift.Y) <= most.Y
                    && IsClear(
                        Rect.FromMinMax(corner + new Vector2(Slack), corner + rest.Size - new Vector2(Slack)),
                        room
                    )
                )
                {
                    if (cost < bestCost)
                    {
                        (best, bestCost) = (shift, cost);
                    }

                    if (distance < nearestDistance)
                    {
                        (nearest, nearestCost, nearestDistance) = (shift, cost, distance);
                    }
                }
            }
        }

        if (nearestCost <= bestCost + stayCost)
        {
            best = nearest;
        }

        return bestCost < float.MaxValue;
    }

    private bool IsClear(Rect area, Rect room) => IntoRoom(area, room) == Vector2.Zero && !IsInTheWay(area);

    private bool IsInTheWay(Rect area)
    {
        foreach (var other in _inTheWay)
        {
            if (other.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The shift that brings an area inside the room; one larger than the room is brought to its middle.</summary>
    private static Vector2 IntoRoom(Rect area, Rect room)
    {
        static float Along(float min, float max, float roomMin, float roomMax) =>
            max - min > roomMax - roomMin ? (roomMin + roomMax - min - max) / 2
            : min < roomMin ? roomMin - min
            : max > roomMax ? roomMax - max
            : 0;

        return new(
            Along(area.Min.X, area.Max.X, room.Min.X, room.Max.X),
            Along(area.Min.Y, area.Max.Y, room.Min.Y, room.Max.Y)
        );
    }

    /// <summary>
    /// The smallest upright rectangle of the screen that holds the object's outermost shown rectangles with a size, and
    /// the depth of the first of them; none when nothing is shown, or it lies beyond its canvas's drawing distance.
    /// </summary>
    internal static Rect? ShownArea(SceneObject owner, Camera camera, List<UiRect> shown, out float depth)
    {
        depth = 0;
        shown.Clear();
        CollectShown(owner, shown);
        Rect? union = null;
        foreach (var rect in shown)
        {
            var far =
                rect.Canvas is { } canvas
                && Vector3.Distance(rect.Owner.Position, camera.Owner.Position) >= canvas.DrawDistance;
            if (far || rect.ScreenArea() is not { Width: > 0, Height: > 0 } area)
            {
                continue;
            }

            if (union is not { } sum)
            {
                depth = camera.WorldToScreenPoint(rect.Owner.TransformPoint(new Vector3(rect.Area.Center, 0))).Z;
                union = area;
            }
            else
            {
                union = Rect.FromMinMax(Vector2.Min(sum.Min, area.Min), Vector2.Max(sum.Max, area.Max));
            }
        }

        return union;
    }

    private static void CollectShown(SceneObject parent, List<UiRect> shown)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // What has faded out, or is fading in from nothing, is not in the way of anything.
            if (!child.IsActive || child.Find<UiRect>() is not { } rect || child.Find<CanvasGroup>() is { Alpha: <= 0 })
            {
                continue;
            }

            if (rect.Size is { X: > 0, Y: > 0 })
            {
                shown.Add(rect);
            }
            else
            {
                CollectShown(child, shown);
            }
        }
    }
}
