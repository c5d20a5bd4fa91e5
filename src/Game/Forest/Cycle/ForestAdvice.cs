using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;

namespace Haven.Game.Forest.Cycle;

/// <summary>
/// Tells the player what the forest asks, one banner at a time: the goal as the forest opens, the night before it
/// falls and while they are out of the firelight in it, the dawn, and a fire gone out. A seed that would not be planted,
/// or a prop that would not come out of the backpack, says why, over all of these, as it answers what the player just
/// did. A dead player is shown none, so that nothing but the revive screen speaks to them.
/// </summary>
internal sealed class ForestAdvice : Component
{
    internal required SceneObject _goal;
    internal required SceneObject _nightComing;
    internal required SceneObject _outInTheDark;
    internal required SceneObject _dawn;

    /// <summary>The dawn after a night in which the player fell, which they did not make it through.</summary>
    internal required SceneObject _dawnAfterFall;
    internal required SceneObject _fireOut;

    /// <summary>For a seed that found no ground under aim to go into.</summary>
    internal required SceneObject _noGround;

    /// <summary>For a seed aimed at a spot with something too close to it.</summary>
    internal required SceneObject _noRoom;

    /// <summary>For a prop that stayed in the backpack, as nowhere in front of the player had room for it.</summary>
    internal required SceneObject _noRoomOut;
    internal Sound? _nightComingSound;

    /// <summary>Seconds that the goal shows for as the forest opens, unless the fire is fed before.</summary>
    internal float _goalSeconds = 45;

    /// <summary>Seconds of the day left when the warning comes: enough to run back from the edge of the map.</summary>
    internal float _warningSeconds = 25;

    /// <summary>Seconds that the dawn is announced for.</summary>
    internal float _dawnSeconds = 5;

    /// <summary>
    /// Seconds for which the coming night is told over a fire gone out: after them the fire is called for, since at the
    /// cold stones "get back to the fire" tells the player nothing they can do.
    /// </summary>
    internal float _nightNewsSeconds = 6;

    /// <summary>Seconds that a refused planting or take-out is told for: long enough to read, and to aim elsewhere.</summary>
    internal float _refusalSeconds = 4;

    private GameGloamwoodLifeCycle _cycle = null!;
    private PlantingGrowingController _planting = null!;
    private PlayerPropStorage _backpack = null!;
    private float _goalLeft;
    private float _dawnLeft;
    private bool _hasWarned;
    private float _warnedAt;
    private bool _hasFallenTonight;

    /// <summary>The last stretch of the day, in which the coming night is told.</summary>
    public bool IsNightComing =>
        _cycle.TimeOfDay.Current == TimeOfDay.Day && _cycle.TimeOfDay.SecondsLeft <= _warningSeconds;

    [Inject]
    public void Construct(
        GameGloamwoodLifeCycle cycle,
        PlantingGrowingController planting,
        PlayerPropStorage backpack
    ) => (_cycle, _planting, _backpack) = (cycle, planting, backpack);

    protected override void OnStart()
    {
        _goalLeft = _goalSeconds;
        _cycle.TimeOfDay.OnTimeOfDayChanged += OnTimeOfDayChanged;
        _cycle.Bonfire.OnEnterFood += OnFireFed;
        Show(_goal);
    }

    protected override void Update()
    {
        var cycle = _cycle.TimeOfDay;
        _hasFallenTonight |= cycle.Current == TimeOfDay.Night && !_cycle._playerHealth.IsAlive;
        (_goalLeft, _dawnLeft) = (MathF.Max(_goalLeft - Time.Delta, 0), MathF.Max(_dawnLeft - Time.Delta, 0));
        var isDusk = IsNightComing;
        if (isDusk && !_hasWarned)
        {
            (_hasWarned, _warnedAt) = (true, Time.Now);
            AudioManager.PlaySound(_nightComingSound);
        }

        // The coming night is told first even with the fire out, since it is what makes the fire matter.
        // Of a refused planting and a kept prop, the later is told.
        var (refusedFor, keptFor) = (Time.Now - _planting.RefusedAt, Time.Now - _backpack.KeptAt);
        Show(
            !_cycle._playerHealth.IsAlive ? null
            : keptFor < _refusalSeconds && keptFor <= refusedFor ? _noRoomOut
            : refusedFor < _refusalSeconds ? (_planting.LastRefusal == PlantRefusal.NoRoom ? _noRoom : _noGround)
            : isDusk && (_cycle.Bonfire.IsFireActive || Time.Now - _warnedAt < _nightNewsSeconds) ? _nightComing
            : !_cycle.Bonfire.IsFireActive ? _fireOut
            : cycle.Current == TimeOfDay.Night ? (_cycle.IsPlayerInFirelight ? null : _outInTheDark)
            : _dawnLeft > 0 ? (_hasFallenTonight ? _dawnAfterFall : _dawn)
            : _goalLeft > 0 ? _goal
            : null
        );
    }

    protected override void OnDestroy()
    {
        _cycle.TimeOfDay.OnTimeOfDayChanged -= OnTimeOfDayChanged;
        _cycle.Bonfire.OnEnterFood -= OnFireFed;
    }

    /// <summary>The first wood in the fire shows that the goal was read.</summary>
    private void OnFireFed(InteractiveProp prop, BonfireFoodData food) => _goalLeft = 0;

    private void OnTimeOfDayChanged(TimeOfDay phase)
    {
        _hasWarned = false;
        _dawnLeft = phase == TimeOfDay.Day ? _dawnSeconds : 0;
        _hasFallenTonight &= phase == TimeOfDay.Day;
        _goalLeft = 0;
    }

    private void Show(SceneObject? banner)
    {
        foreach (
            var each in (ReadOnlySpan<SceneObject>)
                [_goal, _nightComing, _outInTheDark, _dawn, _dawnAfterFall, _fireOut, _noGround, _noRoom, _noRoomOut]
        )
        {
            each.SetActive(each == banner);
        }
    }
}
