using Haven.Game.Analytics;

namespace Haven.Game.Courses.MiniGames.GlassBridge;

/// <summary>A pane of the glass bridge, which either holds or shatters for the rest of the visit.</summary>
internal sealed class GlassPlatform : PlatformBase
{
    internal required Template _glassBreakEffect;
    internal Material? _safeMaterial;
    internal Material? _unsafeMaterial;

    private bool _isSafe;
    private bool _isBroken;
    private bool _isDebugMaterialActive;
    private float _fallChance;

    public bool IsSafe => _isSafe;
    public bool IsBroken => _isBroken;

    /// <param name="fallChance">In percent: how likely a step is to break an unsafe pane, which carries nothing either way.</param>
    public void Initialize(bool isSafe, float fallChance)
    {
        (_isSafe, _fallChance) = (isSafe, fallChance);
        platform.Get<BoxCollider>().IsTrigger = !isSafe;
    }

    public override void StepOn()
    {
        if (_isBroken || WasStepOn)
        {
            return;
        }

        if (!_isSafe && Rng.Range(0f, 100f) <= _fallChance)
        {
            Break();
        }

        WasStepOn = true;
    }

    public override void SendAnalyticsEvent()
    {
        if (_isSafe && !HasSentEvent)
        {
            AnalyticsEventsHandler.SendGlassBridgePlatformStep(GridPosition.X + 1);
            HasSentEvent = true;
        }
    }

    /// <summary>Gives away whether the pane holds, or hides that again.</summary>
    public void ToggleDebugMaterial()
    {
        if (_safeMaterial is null || _unsafeMaterial is null)
        {
            return;
        }

        var telltale = _isSafe ? _safeMaterial : _unsafeMaterial;
        platformRenderer.Material = _isDebugMaterialActive ? OriginalMaterial : telltale;
        _isDebugMaterialActive = !_isDebugMaterialActive;
    }

    private void Break()
    {
        _isBroken = true;
        DisableView();
        Collider.Enabled = false;
        _glassBreakEffect.Copy(Owner.Position, _glassBreakEffect.Prototype.Rotation);
        AudioManager.PlaySound("GlassBreak");
    }
}

/// <summary>The panes of the glass bridge.</summary>
internal sealed class GlassBridgeGrid(int rows, int columns) : PlatformGrid<GlassPlatform>(rows, columns)
{
    /// <summary>Never a broken pane.</summary>
    public GlassPlatform GetRandomPlatformInColumn(int column) => PickInColumn(column, static pane => !pane.IsBroken);
}
