namespace Haven.Engine.Graphics;

/// <summary>Where a trail's object was, and the game time at which it was there.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);

/// <summary>A glowing ribbon that follows its object and tapers away. Disabling it wipes it.</summary>
public sealed class TrailRenderer : Renderable
{
    private const float MinimumStep = 0.05f;

    private readonly List<TrailPoint> _points = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => _points;

    /// <summary>Seconds that each point lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var min = Owner.Position;
            var max = min;
            foreach (var point in _points)
            {
                min = Vector3.Min(min, point.Position);
                max = Vector3.Max(max, point.Position);
            }

            return BoxAround(min, max, Width);
        }
    }

    /// <summary>Starts the trail afresh from where its object is now, as after a jump to a new place.</summary>
    public void Clear()
    {
        _points.Clear();
        _points.Add(new TrailPoint(Owner.Position, Time.Now));
        BoundsChanged();
    }

    protected override void LateUpdate()
    {
        while (_points.Count > 1 && Time.Now - _points[1].Time > Lifetime)
        {
            _points.RemoveAt(0);
        }

        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Owner.Position) > MinimumStep)
        {
            _points.Add(new TrailPoint(Owner.Position, Time.Now));
        }
    }

    protected override void OnDisable()
    {
        _points.Clear();
        base.OnDisable();
    }
}
