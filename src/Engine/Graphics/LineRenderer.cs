namespace Haven.Engine.Graphics;

/// <summary>An unlit ribbon through a list of points. A material's texture repeats along it by the metre.</summary>
public sealed class LineRenderer : Renderable
{
    private readonly List<Vector3> _points = [];

    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>Whether the points are in the world's space rather than the object's.</summary>
    public bool InWorldSpace
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    public bool Loop { get; set; }
    public float Width { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lays the ribbon level, like paint on the ground, instead of turning it to the camera.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var min = Owner.Position;
            var max = min;
            for (var i = 0; i < _points.Count; i++)
            {
                min = Vector3.Min(min, WorldPoint(i));
                max = Vector3.Max(max, WorldPoint(i));
            }

            return BoxAround(min, max, Width);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
        BoundsChanged();
    }

    public Vector3 WorldPoint(int index) => InWorldSpace ? _points[index] : Owner.TransformPoint(_points[index]);
}
