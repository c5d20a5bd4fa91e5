/*
 * Sets up the bunnies of a scene: AddTo creates a Planner with the bunny's agent type and hands
 * it, with the template, to BunnyFactoryScene. The template builds the animated model and the
 * agent that moves it.
 */
using Haven.Content.Forest.Models;
using Haven.Game.Forest.Bunnies;
using Haven.Game.Forest.Enemies;

namespace Haven.Content.Forest.Animals;

/// <summary>The bunny that hops about the camp.</summary>
internal static class Bunnies
{
    /// <summary>
    /// Any speed above 0 hops and exactly 0 idles, so the speed has to settle at 0 for the hop to
    /// end.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("Idle", AnimalModels.Bunny.Idle())
        .State("Hop", AnimalModels.Bunny.Hop())
        .When(a => a.GetFloat(AnimationParametersNames.Speed) > 0, "Hop")
        .When(a => a.GetFloat(AnimationParametersNames.Speed) == 0, "Idle");

    private static readonly Template<ActionProvider> Bunny = new("Bunny", root =>
    {
        var animator = AnimalModels.Bunny.Build(root.Child("Model"), Graph);
        root.Add(new AgentMoveBehaviour { _agent = root.Add(new PlanningAgent()), _animator = animator });
        return root.Add(new ActionProvider());
    });

    public static void AddTo(SceneObject root)
    {
        var planner = root.Add(
            new Planner { AgentTypes = [BunnyAgentTypeConfigFactory.Create(new(minTimer: 1.5f, maxTimer: 5))] }
        );
        root.Add(new BunnyFactoryScene { _bunnyTemplate = Bunny, _logic = planner });
    }
}
