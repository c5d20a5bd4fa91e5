namespace Haven.Game.Forest.Trees;

/// <summary>The stages of one kind of tree, and how long each is waited for.</summary>
internal sealed class TreeData
{
    public TreeType type;

    /// <summary>Youngest first.</summary>
    public required Template<Planting>?[] evolutionist;
    public float partGrowSeconds;
    public ConcretePartGrowSeconds[] overrideStagesTime = [];

    public int CountStages => evolutionist.Length;

    public float GetStageTime(int stage)
    {
        if (stage < 0 || stage >= CountStages)
        {
            throw new ArgumentException($"Incorrect stage {stage} in max = {CountStages - 1}");
        }

        return Array.Find(overrideStagesTime, time => time.stage == stage)?.partGrowSeconds ?? partGrowSeconds;
    }

    public void SetStageTime(float seconds) => partGrowSeconds = seconds;

    /// <summary>The wait for one stage, where it differs.</summary>
    internal sealed record ConcretePartGrowSeconds(int stage, float partGrowSeconds);
}
