using Haven.Game.Players;

namespace Haven.Game.Train.Driving;

/// <summary>
/// Points the way back to the driver's seat, with its distance, while the player is on foot and far from the train:
/// the line runs on through open country, and one who ran from the dead can lose sight of it.
/// </summary>
internal sealed class TrainGuide : Component
{
    public const string Format = "The train is {0} m away";

    internal required TrainView _train;
    internal required SceneObject _panel;
    internal required Label _text;

    /// <summary>Turns in the plane of the screen; it points up when the seat is straight ahead.</summary>
    internal required SceneObject _arrow;

    /// <summary>
    /// Metres from the seat beyond which the way shows: past a station's stores and its far platform end, where the
    /// train still stands in plain view.
    /// </summary>
    internal float _farFrom = 60;

    /// <summary>Metres nearer than <see cref="_farFrom"/> that a wanderer comes back before the way goes.</summary>
    internal float _hysteresis = 3;

    private bool _isFar;

    protected override void OnStart() => _panel.SetActive(false);

    protected override void LateUpdate()
    {
        var player = PlayerReference.Instance;
        var seat = _train._mountController;
        var way = (seat.Owner.Position - player.View.Position).Flat;
        _isFar = way.Length() > _farFrom - (_isFar ? _hysteresis : 0);
        var shows =
            _isFar
            && player.PlayerHealth.IsAlive
            && !seat.IsPlayerMounted
            && !seat.IsAboard(player.View.Position + Vector3.Up);
        _panel.SetActive(shows);
        if (!shows)
        {
            return;
        }

        _text.Text = Translator.Format(Format, Maths.RoundToInt(way.Length()));
        WayArrow.Point(_arrow, way);
    }
}
