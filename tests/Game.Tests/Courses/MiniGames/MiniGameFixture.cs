using System.Text.Json;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses.MiniGames;

/// <summary>The game, a second after its arrival in one mini-game.</summary>
public abstract class MiniGameFixture : IDisposable
{
    private protected MiniGameFixture(LocationId location) => Game.Visit(location);

    private protected Script Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The step numbers that analytics has been told under this name.</summary>
    private protected static List<int> StepsReported(string name) =>
        [
            .. from line in File.ReadLines(DataFolder.PathOf(AnalyticsJournal.FileName))
            let entry = JsonSerializer.Deserialize<JsonElement>(line)
            where entry.GetProperty("name").GetString() == name
            select entry.GetProperty("data").GetProperty("stepNumber").GetInt32(),
        ];

    /// <summary>Lets the player down on the place for a moment, then takes them back to the start.</summary>
    private protected void Touch(SceneObject place)
    {
        foreach (var position in (Vector3[])[place.Position, Vector3.Zero])
        {
            Game.Player.View.Position = position;
            Game.Idle(0.1f);
        }
    }
}
