namespace Haven.Game.Forest.Fire;

/// <summary>What a prop is worth to the bonfire.</summary>
internal sealed class BonfireFoodData
{
    public float strengthValue;
}
