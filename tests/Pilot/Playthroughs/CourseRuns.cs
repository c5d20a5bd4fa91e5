namespace Haven.Pilot.Playthroughs;

/// <summary>
/// Each course from its start to its win popup, without a death or a teleport. On foot, the first two squares, whose
/// corners differ, are looked round on the way; on the rainbow course, the far edge of every square, where its arches
/// stand.
/// </summary>
internal sealed class CourseRuns : Script
{
    [Playthrough(nameof(LocationId.RainbowVask))]
    public void Rainbow() => PlayToTheEnd(LocationId.RainbowVask, underEveryFarEdge: true);

    [Playthrough(nameof(LocationId.CubrantVask))]
    public void Cubrant() => PlayToTheEnd(LocationId.CubrantVask, squaresLookedRound: 2);

    [Playthrough(nameof(LocationId.NetherCubrantVask))]
    public void Nether() => PlayToTheEnd(LocationId.NetherCubrantVask, squaresLookedRound: 2);

    [Playthrough(nameof(LocationId.GirlVask))]
    public void Candy() => PlayToTheEnd(LocationId.GirlVask, squaresLookedRound: 2);

    [Playthrough(nameof(LocationId.ObstacleVask))]
    public void Works() => PlayToTheEnd(LocationId.ObstacleVask, squaresLookedRound: 2);

    [Playthrough(nameof(LocationId.BikeLevelFirst))]
    public void Canyon() => PlayToTheEnd(LocationId.BikeLevelFirst);

    [Playthrough(nameof(LocationId.SkateVask))]
    public void Neon() => PlayToTheEnd(LocationId.SkateVask);
}
