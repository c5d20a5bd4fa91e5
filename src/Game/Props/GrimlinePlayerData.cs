namespace Haven.Game.Props;

/// <summary>The train journey's record in the snapshot. A journey keeps nothing, so it is never written.</summary>
internal sealed class GrimlinePlayerData;
