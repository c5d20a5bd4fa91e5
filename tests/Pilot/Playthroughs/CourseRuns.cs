namespace Haven.Pilot.Playthroughs;

/// <summary>Each course from its start to its win popup, without a death or a teleport.</summary>
internal sealed class CourseRuns : Script
{
    [Playthrough(nameof(LocationId.RainbowVask))]
    public void Rainbow() => PlayToTheEnd(LocationId.RainbowVask);

    [Playthrough(nameof(LocationId.CubrantVask))]
    public void Cubrant() => PlayToTheEnd(LocationId.CubrantVask);

    [Playthrough(nameof(LocationId.NetherCubrantVask))]
    public void Nether() => PlayToTheEnd(LocationId.NetherCubrantVask);

    [Playthrough(nameof(LocationId.GirlVask))]
    public void Candy() => PlayToTheEnd(LocationId.GirlVask);

    [Playthrough(nameof(LocationId.ObstacleVask))]
    public void Works() => PlayToTheEnd(LocationId.ObstacleVask);

    [Playthrough(nameof(LocationId.BikeLevelFirst))]
    public void Canyon() => PlayToTheEnd(LocationId.BikeLevelFirst);

    [Playthrough(nameof(LocationId.SkateVask))]
    public void Neon() => PlayToTheEnd(LocationId.SkateVask);
}
