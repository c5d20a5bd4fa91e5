/*
 * Finds agent types by id, and notifies the sensors in their capabilities when it is created.
 */
namespace Haven.Engine.Agents;

/// <summary>The agent types of a scene.</summary>
public sealed class Planner : Component
{
    public required AgentType[] AgentTypes { get; init; }

    public AgentType GetAgentType(string id) =>
        Array.Find(AgentTypes, type => type.Id == id)
        ?? throw new KeyNotFoundException($"No agent type is called {id}.");

    protected override void OnCreate()
    {
        foreach (var sensor in AgentTypes.SelectMany(type => type.Capabilities).SelectMany(c => c.Sensors.Values))
        {
            // Runs per registration, so a sensor added under two target keys is called twice.
            sensor.Created();
        }
    }
}
