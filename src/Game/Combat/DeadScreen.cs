namespace Haven.Game.Combat;

/// <summary>Marks the panel that a dead player sees.</summary>
internal sealed class DeadScreen : Component;
