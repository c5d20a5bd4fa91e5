namespace Haven.Game.Forest.Fire;

/// <summary>One level of the fire.</summary>
internal sealed class BonfireSetup
{
    public int viewLevelId = 1;
    public float decayRatePerSecond = 0.2f;

    /// <summary>In metres.</summary>
    public float safeRadius = 5;
    public float maxStrength = 100;

    /// <summary>The content key of the level's view.</summary>
    public required string templateAsset;
}
