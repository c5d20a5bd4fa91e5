namespace Haven.Game.Courses.Checkpoints;

/// <summary>Keeps the furthest checkpoint that the player has reached in a level, saves it and announces it.</summary>
internal abstract class CheckpointControllerBase : Component
{
    /// <summary>What the name of every stage's object starts with, and that of no other object.</summary>
    public const string StagePrefix = "Stage";

    [Inject]
    private readonly DataLoader DataLoader = null!;

    [Inject]
    private readonly LevelName LevelName = null!;

    [Inject]
    private readonly IPublisher<CheckpointReachedEvent> CheckpointReachedPublisher = null!;

    /// <summary>In the order of the course.</summary>
    public IReadOnlyList<CheckpointBase> Checkpoints { get; private set; } = [];

    /// <summary>Writing it neither saves nor announces.</summary>
    public int CurrentCheckpointIndex { get; set; }

    public CheckpointBase FirstCheckpoint => Checkpoints[0];
    public CheckpointBase CurrentCheckpoint => Checkpoints[CurrentCheckpointIndex];
    public CheckpointBase LastCheckpoint => Checkpoints[^1];
    public CheckpointBase? PreviousCheckpoint => Checkpoints.ElementAtOrDefault(CurrentCheckpointIndex - 1);
    public CheckpointBase? NextCheckpoint => Checkpoints.ElementAtOrDefault(CurrentCheckpointIndex + 1);
    public bool IsLastCheckpoint => CurrentCheckpointIndex + 1 == Checkpoints.Count;

    /// <summary>Also moves backwards. An index that no checkpoint has is refused.</summary>
    public void SetCurrentCheckpointIndex(int index)
    {
        if (HasCheckpoint(index))
        {
            MoveTo(index, Checkpoints[index]);
        }
    }

    public virtual void OnCheckpointTouch(CheckpointBase checkpoint)
    {
        if (checkpoint.Number > CurrentCheckpointIndex)
        {
            MoveTo(checkpoint.Number, checkpoint);
        }
    }

    protected override void OnCreate()
    {
        FindAllCheckpoints();
        LoadSavedCheckpointIndex();
    }

    protected override void OnStart() => InitializeCheckpoints();

    protected void SaveIndex(int index)
    {
        CurrentCheckpointIndex = index;
        DataLoader.PlayerData.SetLastCheckpoint(LevelName.Name, index);
        DataLoader.Save(true);
    }

    private bool HasCheckpoint(int index) => index >= 0 && index < Checkpoints.Count;

    private void MoveTo(int index, CheckpointBase checkpoint)
    {
        SaveIndex(index);
        CheckpointReachedPublisher.Publish(new(index, checkpoint));
    }

    private void FindAllCheckpoints() =>
        Checkpoints = Owner
            .Scene!.TopObjects.SelectMany(top => top.Tree())
            .Where(candidate => candidate.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
            .OrderBy(stage => stage.Name, new NaturalComparer())
            .SelectMany(stage => stage.FindAllInChildren<CheckpointBase>(includeInactive: true))
            .ToList();

    /// <summary>A save from a longer version of the level starts it again.</summary>
    private void LoadSavedCheckpointIndex()
    {
        var saved = DataLoader.PlayerData.GetLastCheckpoint(LevelName.Name);
        CurrentCheckpointIndex = HasCheckpoint(saved) ? saved : 0;
    }

    private void InitializeCheckpoints()
    {
        foreach (var (index, checkpoint) in Checkpoints.Index())
        {
            checkpoint.OnTouch += OnCheckpointTouch;
            checkpoint.Initialize(index);
        }
    }
}
