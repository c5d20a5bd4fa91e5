namespace Haven.Game.Courses.Checkpoints;

/// <summary>The level's current checkpoint has changed, by a touch or by a skip.</summary>
internal sealed record CheckpointReachedEvent(int CheckpointNumber, CheckpointBase Checkpoint);
