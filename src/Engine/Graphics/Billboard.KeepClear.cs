namespace Haven.Engine.Graphics;

public sealed partial class Billboard
{
    /// <summary>Times the keep-out areas are gone through, as leaving one can lead into another.</summary>
    private const int Passes = 3;

    /// <summary>Share of the view's height that what the object shows may always slide, however small it is.</summary>
    private const float LeastSlide = 0.25f;

    private readonly List<UiRect> _shown = [];

    private void KeepOnScreen(Camera camera)
    {
        if (ShownArea(camera, out var depth) is not { } rest || depth <= camera.Near)
        {
            return;
        }

        var pixels = camera.PixelSize;
        var (margin, gap) = (EdgeMargin * pixels.Y, KeepOutGap * pixels.Y);
        var room = Rect.FromMinMax(new Vector2(margin), pixels - new Vector2(margin));
        var shift = IntoRoom(rest, room);
        var keepOuts = RenderScene.Current.KeepOuts;
        for (var pass = 0; pass < Passes; pass++)
        {
            var moved = false;
            for (var i = 0; i < keepOuts.Count; i++)
            {
                if (keepOuts[i].Area is not { } area)
                {
                    continue;
                }

                var kept = Rect.FromMinMax(area.Min - new Vector2(gap), area.Max + new Vector2(gap));
                var here = rest with { X = rest.X + shift.X, Y = rest.Y + shift.Y };
                if (here.Overlaps(kept))
                {
                    shift += WayOut(here, kept, room);
                    moved = true;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        // Sliding along the camera's right and up leaves the depth, and so the size on screen, as it was.
        var most = Vector2.Max(rest.Size, new Vector2(LeastSlide * pixels.Y));
        shift = Vector2.Clamp(shift, -most, most);
        var metresPerPixel = 2 * camera.HalfSizeAt(depth).Y / pixels.Y;
        var eye = camera.Owner;
        Owner.Position += (eye.Right * shift.X + eye.Up * shift.Y) * metresPerPixel;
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

    /// <summary>The shortest of the four straight ways out of a keep-out area, preferring those that stay in the room.</summary>
    private static Vector2 WayOut(Rect area, Rect kept, Rect room)
    {
        Span<Vector2> ways =
        [
            new(0, kept.Min.Y - area.Max.Y),
            new(0, kept.Max.Y - area.Min.Y),
            new(kept.Min.X - area.Max.X, 0),
            new(kept.Max.X - area.Min.X, 0),
        ];
        var (best, bestLength, bestInside) = (Vector2.Zero, float.MaxValue, false);
        foreach (var way in ways)
        {
            var moved = area with { X = area.X + way.X, Y = area.Y + way.Y };
            var inside = IntoRoom(moved, room) == Vector2.Zero;
            var length = way.Length();
            if ((inside && !bestInside) || (inside == bestInside && length < bestLength))
            {
                (best, bestLength, bestInside) = (way, length, inside);
            }
        }

        return best;
    }

    /// <summary>
    /// The smallest upright rectangle of the screen that holds the object's outermost shown rectangles with a size, and
    /// the depth of the first of them; none when nothing is shown.
    /// </summary>
    private Rect? ShownArea(Camera camera, out float depth)
    {
        depth = 0;
        _shown.Clear();
        CollectShown(Owner);
        Rect? union = null;
        foreach (var rect in _shown)
        {
            if (rect.ScreenArea() is not { Width: > 0, Height: > 0 } area)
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

    private void CollectShown(SceneObject parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActive || child.Find<UiRect>() is not { } rect)
            {
                continue;
            }

            if (rect.Size is { X: > 0, Y: > 0 })
            {
                _shown.Add(rect);
            }
            else
            {
                CollectShown(child);
            }
        }
    }
}
