namespace Haven.Game.Forest.Fire;

/// <summary>Stands its objects in a circle, facing inwards and each widened to overlap its neighbours.</summary>
internal sealed class CirclePlacer : Component
{
    /// <summary>The objects' widths add up to this many radii; a little over 2π would just close the circle.</summary>
    private const float RadiiAround = 8;

    internal float _radius = 5;
    internal List<SceneObject?> objects = [];

    public void SetRadius(float radius)
    {
        _radius = radius;
        UpdatePositions();
    }

    public void Add(SceneObject item)
    {
        if (!objects.Contains(item))
        {
            objects.Add(item);
            UpdatePositions();
        }
    }

    public void Remove(SceneObject item)
    {
        if (objects.Remove(item))
        {
            UpdatePositions();
        }
    }

    public void EditorUpdatePositions() => UpdatePositions();

    public void UpdatePositions()
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { IsDestroyed: false } item)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / objects.Count);
                item.Position = Owner.Position + new Vector3(cos, 0, sin) * _radius;
                item.LocalScale = item.LocalScale with { X = _radius * RadiiAround / objects.Count };
                item.LookAt(Owner.Position);
            }
        }
    }
}
