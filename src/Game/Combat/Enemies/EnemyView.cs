namespace Haven.Game.Combat.Enemies;

/// <summary>Leads from an enemy's model to its health.</summary>
internal sealed class EnemyView : Component
{
    internal required EntityHealth _health;
}
