namespace Haven.Game.Forest.Trees;

/// <summary>Holds the trunks of trees that no axe fells: the pines, birches and dead trees of the scenery.</summary>
internal sealed class StandingTimber : Component;
