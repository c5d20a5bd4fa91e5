namespace Haven.Game.Courses;

/// <summary>The name under which a level's progress is saved and its analytics are sent.</summary>
internal sealed class LevelName : Component
{
    internal required string _levelName;

    public string Name => _levelName;
}
