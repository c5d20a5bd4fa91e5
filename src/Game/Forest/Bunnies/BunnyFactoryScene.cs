/*
 * Copies the bunny template to the world's origin once at the start and sets the copy wandering.
 */
using System.Runtime.CompilerServices;

namespace Haven.Game.Forest.Bunnies;

/// <summary>Lets one bunny loose when the scene starts.</summary>
internal sealed class BunnyFactoryScene : Component
{
    internal required Template<ActionProvider> _bunnyTemplate;
    internal required Planner _logic;

    public void SpawnAgent()
    {
        var bunny = _bunnyTemplate.Copy(Vector3.Zero, Quaternion.Identity);
        // The agent type is given before the copy is switched on, and the goal is requested only
        // after that.
        bunny.AgentType = _logic.GetAgentType(SetIds.Bunny);
        bunny.Owner.SetActive(true);
        bunny.Owner.Name = $"Bunny {RuntimeHelpers.GetHashCode(bunny.Owner)}";
        bunny.RequestGoal<WanderGoal>();
    }

    protected override void OnStart() => SpawnAgent();
}
