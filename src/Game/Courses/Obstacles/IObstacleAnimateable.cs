namespace Haven.Game.Courses.Obstacles;

/// <summary>An obstacle that repeats itself.</summary>
internal interface IObstacleAnimateable
{
    /// <summary>How far through its loop it is, from 0 to 1.</summary>
    float Timing { get; }

    float SecondsInLoop { get; }
}
