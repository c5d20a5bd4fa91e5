/*
 * Draws a circle at the safe radius and fades it by a repeated physics query. Bonfire passes the
 * radius in through SetRadius and switches the line on and off with the fire, while
 * CheckForEnemies looks for colliders within that same radius and changes the line's colour when
 * the answer changes. NightRing borrows Circle for its own line.
 */
using R3;

namespace Haven.Game.Forest.Fire;

/// <summary>The line round the safe radius, which fades in while an enemy is at it.</summary>
internal sealed class RadiusDrawer : Component
{
    private static readonly Color Hidden = Color.White.WithAlpha(0);

    internal required LineRenderer _lineRenderer;
    internal LayerMask _showMask;
    internal int _segments = 36;
    internal float _showDuration = 0.4f;
    internal float _matStartAlpha = 0.3f;
    internal float _updateDelay = 0.5f;
    private readonly ReactiveProperty<float> _radius = new(1);
    private readonly Collider[] _hitColliders = new Collider[10];
    private IDisposable? _radiusSubscription;
    private bool _isShown;

    public void SetRadius(float radius)
    {
        _radius.Value = radius;
        // Drawn directly because there is no subscription before OnStart, and setting an equal
        // value notifies no subscriber.
        DrawCircle(radius);
    }

    public void SetActive(bool on) => _lineRenderer.Enabled = on;

    protected override void OnStart()
    {
        ArgumentNullException.ThrowIfNull(_lineRenderer);
        _lineRenderer.InWorldSpace = false;
        _lineRenderer.Loop = true;
        // Subscribing also draws at once with the current radius, which is 1 unless SetRadius came
        // first.
        _radiusSubscription = _radius.Subscribe(DrawCircle);
        if (_lineRenderer.Material is { } material)
        {
            material.Color = material.Color.WithAlpha(_matStartAlpha);
        }

        SetColor(Hidden);
        Every(_updateDelay, CheckForEnemies);
    }

    protected override void OnDisable() => _radiusSubscription?.Dispose();

    /// <summary>A closed circle on the ground: the last of its points is the first.</summary>
    internal static Vector3[] Circle(float radius, int segments) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => Vector3.FromYaw(360f / segments * i) * radius)];

    private void DrawCircle(float radius) => _lineRenderer.SetPoints(Circle(radius, _segments));

    private void CheckForEnemies()
    {
        // Only whether the count is above zero matters, so ten slots do for a larger crowd too.
        var hasEnemies =
            PhysicsQuery.OverlapSphere(
                Owner.Position,
                _radius.Value,
                _hitColliders,
                new(_showMask, IncludeTriggers: true)
            ) > 0;
        // Without this test each check would start another fade.
        if (hasEnemies != _isShown)
        {
            _isShown = hasEnemies;
            Tween.To(this, () => _lineRenderer.StartColor, SetColor, hasEnemies ? Color.White : Hidden, _showDuration);
        }
    }

    private void SetColor(Color color) => _lineRenderer.StartColor = _lineRenderer.EndColor = color;
}
