/*
 * Fills a stretch of track with loot and decorations over many frames, and keeps hold of the loose
 * props lying on it. ChunkGenerator links the chunks and gives parentless props to TrackProp.
 * Update then lets go of props that were taken or used up, and passes one that crosses an edge to
 * the neighbour on that side. OnStart begins the filling and ties the lamp to day and night, until
 * OnDestroy.
 */
using Haven.Game.Props;
using Haven.Game.Props.Daylight;
using Haven.Game.Train.Loot;

namespace Haven.Game.Train.Track;

/// <summary>A length of track with its surroundings, centred on its object. It fills itself a piece to a frame.</summary>
internal sealed class LevelChunk : Component
{
    private const float FarDecorationChance = 0.2f;

    /// <summary>Has its loot areas placed by hand, and gets no random one and no decorations.</summary>
    public bool IsSpecial;
    public float LootAreaSpawnChance = 0.2f;

    internal ChancesSpread<Template<LootSpawnArea>> _possibleLootObjects = new();
    internal ChancesSpread<Template> _closeDecorationsTemplates = new();
    internal ChancesSpread<Template> _farDecorationsTemplates = new();
    internal List<LootSpawnArea> _specialLootSpawnAreas = [];
    internal Light? _light;
    internal float _chunkLength = 300;

    [Inject]
    private readonly Container _container = null!;

    private readonly List<LootSpawnArea> _lootAreas = [];
    private readonly HashSet<InteractiveProp> _allTrackedProps = [];
    private LootSpawnArea? _currentLootArea;
    /// <summary>
    /// Null until OnStart, then kept so that OnDestroy unsubscribes from the very instance that was
    /// subscribed to.
    /// </summary>
    private InGameTimeManager? _time;

    /// <summary>
    /// ChunkGenerator sets both links, and clears those between the oldest chunk and its successor
    /// when it destroys the oldest.
    /// </summary>
    public LevelChunk? NextChunk { get; set; }
    public LevelChunk? PreviousChunk { get; set; }
    public float ChunkLength => _chunkLength;

    /// <summary>
    /// The far edge is excluded, so adjoining chunks never both claim a point: with a length of
    /// 300, the chunk at 0 covers -150 up to but not including 150, and the one at 300 starts at
    /// 150.
    /// </summary>
    public bool Covers(float z) => z >= Owner.Position.Z - _chunkLength / 2 && z < Owner.Position.Z + _chunkLength / 2;

    /// <summary>The prop is destroyed with this chunk, unless it leaves it first.</summary>
    public void TrackProp(InteractiveProp prop)
    {
        GameLog.Warning(FormattableString.Invariant($"Chunk {Owner.Position.Z} track prop{prop.Owner.Name} "));
        _allTrackedProps.Add(prop);
        // Parenting ties the prop's life to the chunk, and is also what Update checks to see
        // whether it is still here.
        prop.Owner.SetParent(Owner);
    }

    /// <summary>
    /// Leaves the parent as it is, since the prop may already belong to whoever took it.
    /// </summary>
    public void UntrackProp(InteractiveProp prop)
    {
        GameLog.Warning(FormattableString.Invariant($"Chunk {Owner.Position.Z} untrack prop{prop.Owner.Name} "));
        _allTrackedProps.Remove(prop);
    }

    protected override void OnStart()
    {
        _time = InGameTimeManager.Instance;
        _time.StartedDayToNightSwitchEvent += TurnLightOn;
        _time.EndedNightToDaySwitchEvent += TurnLightOff;
        StartRoutine(Populate());
    }

    protected override void OnDestroy()
    {
        _time?.StartedDayToNightSwitchEvent -= TurnLightOn;
        _time?.EndedNightToDaySwitchEvent -= TurnLightOff;
    }

    protected override void Update()
    {
        foreach (var prop in _allTrackedProps)
        {
            // Used up, or taken by the player.
            if (!prop.IsAlive || prop.Owner.Parent != Owner)
            {
                UntrackProp(prop);
                // The set has just changed, so the walk stops here, and the other props wait for
                // the next Update.
                return;
            }

            var z = prop.CenterTransform.Position.Z;
            if (!Covers(z))
            {
                // For a chunk at 300 that is 300 long, a prop at 460 goes to NextChunk and one at
                // 140 to PreviousChunk.
                DelegatePropTracking(prop, z < Owner.Position.Z ? PreviousChunk : NextChunk);
                return;
            }
        }
    }

    /// <summary>On either side of the track, between two distances from it and within a reach along it.</summary>
    private static Vector3 BesideTrack(float nearest, float furthest, float reach) =>
        new((Rng.Range(0, 2) == 0 ? -1 : 1) * Rng.Range(nearest, furthest), 0, Rng.Range(-reach, reach));

    private void TurnLightOn() => _light?.Enabled = true;

    private void TurnLightOff() => _light?.Enabled = false;

    private void DelegatePropTracking(InteractiveProp prop, LevelChunk? neighbor)
    {
        UntrackProp(prop);
        if (neighbor.IsAlive)
        {
            prop.AssignedChunk = neighbor;
            neighbor.TrackProp(prop);
        }
        else
        {
            // Beyond either end of the laid track no chunk could own the prop, so it goes.
            prop.Delete();
        }
    }

    private IEnumerable<Wait> Populate()
    {
        if (IsSpecial)
        {
            _lootAreas.AddRange(_specialLootSpawnAreas);
        }
        else
        {
            if (Rng.Value < LootAreaSpawnChance)
            {
                // This lands 50 to 100 to the side and at most 100 along, within the 150 each way
                // of the default length.
                _currentLootArea = Spawn(_possibleLootObjects.GetRandom(out _), BesideTrack(50, 100, 100))
                    .Get<LootSpawnArea>();
                _lootAreas.Add(_currentLootArea);
            }

            // Runs as a routine of its own, so decorations appear alongside the loot and do not
            // wait for it.
            StartRoutine(Decorate());
        }

        foreach (var area in _lootAreas)
        {
            // Waits for one area to finish before the next begins, which spreads the spawning over
            // frames.
            yield return Wait.For(area.PopulateRoutine());
        }
    }

    private IEnumerable<Wait> Decorate()
    {
        for (var left = Rng.Range(10, 30); left > 0; left--)
        {
            Spawn(_closeDecorationsTemplates.GetRandom(out _), BesideTrack(30, 270, 130)).Scaled(Rng.Range(0.8f, 1.5f));
            yield return Wait.NextFrame;
        }

        for (var left = Rng.Range(0, 3); left > 0; left--)
        {
            // Only a copy costs a frame; a failed roll moves straight on to the next.
            if (Rng.Value < FarDecorationChance)
            {
                Spawn(_farDecorationsTemplates.GetRandom(out _), BesideTrack(300, 400, 80));
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Takes a position relative to the chunk, turns the copy at random about the vertical, and
    /// makes it the chunk's child so that it goes when the chunk does.
    /// </summary>
    private SceneObject Spawn(Template template, Vector3 localPosition) =>
        _container.Copy(
            template,
            Owner.TransformPoint(localPosition),
            Quaternion.Euler(0, Rng.Range(0f, 360f), 0),
            Owner
        );
}
