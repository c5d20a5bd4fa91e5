using Haven.Game.Props;
using Haven.Game.Props.Daylight;

namespace Haven.Game.Train.Track;

/// <summary>Lays track ahead of the player and takes it up behind. Stations come evenly, with one unique place between.</summary>
internal sealed class ChunkGenerator : Component
{
    /// <summary>Metres of track that are always ready beyond the furthest point reached.</summary>
    public const float _generateChunkZThreshold = 200;

    private const float _startTimerThreshold = 100;
    private const int MaxLiveChunks = 6;
    private const int StationPeriod = 9;
    private const int EarliestUniqueChunk = 5;

    internal required SceneObject _playerTransform;

    /// <summary>Already in the scene, centred on the origin.</summary>
    internal required LevelChunk _startChunk;
    internal required Template<LevelChunk> _chunkTemplate;
    internal required Template<LevelChunk> _stationChunkTemplate;
    internal required ChancesSpread<Template<LevelChunk>> _uniqueChunksTemplates;

    [Inject]
    private readonly Container _container = null!;

    private readonly Queue<LevelChunk> _chunksQueue = [];
    private LevelChunk _prevChunk = null!;
    private float _maxPlayerDistance;
    private float _generatedChunksDistance;
    private bool _IsLeftStartingStation;
    private int _chunksGenerated;
    private int _specialChunkSpawnIndex;

    /// <summary>The middle of the newest station; the start chunk is the first.</summary>
    private float _lastStationZ;

    public static ChunkGenerator Instance =>
        Slot.Get<ChunkGenerator>() ?? throw new InvalidOperationException("This scene has no track.");

    public float MaxPlayerDistance => _maxPlayerDistance;

    public LevelChunk? GetChunkAtZ(float z)
    {
        foreach (var chunk in _chunksQueue)
        {
            if (chunk.Covers(z))
            {
                return chunk;
            }
        }

        return null;
    }

    /// <summary>The middle of the first station whose middle lies beyond z, laid already or still to come.</summary>
    public float NextStationZ(float z)
    {
        if (_lastStationZ > z)
        {
            return _lastStationZ;
        }

        var chunksToIt = StationPeriod - _chunksGenerated % StationPeriod;
        var between = (chunksToIt - 1) * _chunkTemplate.Prototype.ChunkLength;
        return _generatedChunksDistance + between + _stationChunkTemplate.Prototype.ChunkLength / 2;
    }

    /// <summary>
    /// The middle of the station that a train at z has not yet left behind: the one whose middle lies at most reach
    /// behind it, or else the next one. The terminus, centred on the origin, is never it.
    /// </summary>
    public float StationAhead(float z, float reach) => NextStationZ(MathF.Max(z - reach, 0));

    protected override void OnCreate()
    {
        Slot.Set(this);
        _generatedChunksDistance = _startChunk.ChunkLength / 2;
        PlanUniqueChunk();
        _chunksQueue.Enqueue(_prevChunk = _startChunk);
    }

    protected override void Update()
    {
        _maxPlayerDistance = MathF.Max(_maxPlayerDistance, _playerTransform.Position.Z);
        if (_maxPlayerDistance > _generatedChunksDistance - _generateChunkZThreshold)
        {
            TrackLooseProps();
            GenerateChunk();
        }

        if (!_IsLeftStartingStation && _maxPlayerDistance > _startTimerThreshold)
        {
            _IsLeftStartingStation = true;
            GameLog.Info("_IsLeftStartingStation = true");
            InGameTimeManager.Instance.StartTimer();
        }
    }

    private void PlanUniqueChunk() =>
        _specialChunkSpawnIndex = _chunksGenerated + Rng.Range(EarliestUniqueChunk, StationPeriod);

    private Template<LevelChunk> GetChunkTemplateToSpawn()
    {
        if (_chunksGenerated % StationPeriod == 0)
        {
            PlanUniqueChunk();
            return _stationChunkTemplate;
        }

        return _chunksGenerated == _specialChunkSpawnIndex ? _uniqueChunksTemplates.GetRandom(out _) : _chunkTemplate;
    }

    private void GenerateChunk()
    {
        _chunksGenerated++;
        var template = GetChunkTemplateToSpawn();
        var center = Vector3.Forward * (_generatedChunksDistance + template.Prototype.ChunkLength / 2);
        var chunk = _container.Copy(template, center, Quaternion.Identity, Owner);
        _generatedChunksDistance += chunk.ChunkLength;
        if (template == _stationChunkTemplate)
        {
            _lastStationZ = center.Z;
        }
        (chunk.PreviousChunk, _prevChunk.NextChunk) = (_prevChunk, chunk);
        _chunksQueue.Enqueue(_prevChunk = chunk);
        if (_chunksQueue.Count > MaxLiveChunks)
        {
            // Left linked, every chunk that ever was would stay in memory.
            var oldest = _chunksQueue.Dequeue();
            oldest.NextChunk = _chunksQueue.Peek().PreviousChunk = null;
            oldest.Owner.Destroy();
        }
    }

    /// <summary>Whatever has been handled or restocked has no parent, and would outlive the ground that it lies on.</summary>
    private void TrackLooseProps()
    {
        foreach (var prop in Stage.FindAll<InteractiveProp>())
        {
            if (prop.Owner.Parent is null)
            {
                prop.AssignedChunk = GetChunkAtZ(prop.CenterTransform.Position.Z) ?? _chunksQueue.Peek();
                prop.AssignedChunk.TrackProp(prop);
            }
        }
    }
}
