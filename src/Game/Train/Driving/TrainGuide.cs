using Haven.Game.Players;

namespace Haven.Game.Train.Driving;

/// <summary>
/// Points the way back to the driver's seat, with its distance, while the player is on foot and far from the train:
/// the line runs on through open country, and one who ran from the dead can lose sight of it.
/// </summary>
internal sealed class TrainGuide : WayGuide
{
    public const string Format = "The train is {0} m away";

    internal required TrainView _train;

    /// <summary>
    /// Metres from the seat beyond which the way shows: past a station's stores and its far platform end, where the
    /// train still stands in plain view.
    /// </summary>
    internal float _farFrom = 60;

    protected override float FarHysteresis => 3;

    protected override void LateUpdate()
    {
        var player = PlayerReference.Instance;
        var seat = _train._mountController;
        var way = (seat.Owner.Position - player.View.Position).Flat;
        if (
            IsFar(way.Length(), _farFrom)
            && player.PlayerHealth.IsAlive
            && !seat.IsPlayerMounted
            && !seat.IsAboard(player.View.Position + Vector3.Up)
        )
        {
            Show(Translator.Format(Format, Maths.RoundToInt(way.Length())), way);
        }
        else
        {
            Hide();
        }
    }
}
