namespace Haven.Game.Train.Driving;

/// <summary>
/// The bars across one of the cab's side openings, over the boarding steps. They come down as the train gets under
/// way, so that a driver on foot who walks back from the furnace or the seat stays aboard, and a jump still clears
/// them; they stand up again once the train is at rest, to board by and to get off at a stop.
/// </summary>
internal sealed class GangwayBars : Component
{
    internal required TrainView _train;

    /// <summary>Each turned about its hinge: level along its own -z while down, upright while up.</summary>
    internal required SceneObject[] _arms;

    /// <summary>What stops a walker, from the floor to the top bar: on while the bars are down.</summary>
    internal required Collider _stop;

    /// <summary>Seconds in which the bars swing between up and down.</summary>
    internal float _swingSeconds = 0.6f;

    /// <summary>1 when the bars stand upright, 0 when they lie across the opening.</summary>
    private float _raised = 1;

    protected override void OnCreate() => Swing();

    protected override void Update()
    {
        _raised = Maths.MoveTowards(_raised, _train.Speed > 0 ? 0 : 1, Time.Delta / _swingSeconds);
        Swing();
    }

    private void Swing()
    {
        var turn = Quaternion.Euler(90 * Maths.SmoothStep(0, 1, _raised), 0, 0);
        foreach (var arm in _arms)
        {
            arm.LocalRotation = turn;
        }

        // Halfway through the swing, where the bars are seen to close the opening or to clear it.
        _stop.Enabled = _raised < 0.5f;
    }
}
