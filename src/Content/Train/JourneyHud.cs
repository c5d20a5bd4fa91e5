using Haven.Game.Train.Driving;
using Haven.Game.Train.Trade;

namespace Haven.Content.Train;

/// <summary>The journey's share of the screen: the money, and what the driver needs to be told.</summary>
internal static class JourneyHud
{
    public static void AddTo(Canvas hud, TrainView train)
    {
        var money = hud.Counter("Money", Icons.Cash).Pin(Alignment.TopRight);
        money.With(new PlayerMoneyDisplay { _moneyLabel = money.Label });

        var levers = hud.Across("Levers").Pin(Alignment.Top).Hidden();
        levers.KeyHint("Full ahead", Key.W);
        levers.KeyHint("Brake", Key.S);
        levers.KeyHint("Stand up", Key.Space);
        var boarding = hud.Counter("Boarding", Icons.Flag, "Stock up on fuel, then take the driver's seat", Theme.Body)
            .Pin(Alignment.Top)
            .Hidden();
        var stoking = hud.Counter("Stoking", Icons.Flame, "Out of fuel: feed the furnace", Theme.Body)
            .Pin(Alignment.Top, 0, -56)
            .Hidden();
        hud.With(new Advice(train, levers.Owner, boarding.Owner, stoking.Owner));
    }

    private sealed class Advice(TrainView train, SceneObject levers, SceneObject boarding, SceneObject stoking)
        : Component
    {
        private bool _hasBoarded;

        protected override void Update()
        {
            _hasBoarded |= train._mountController.IsPlayerMounted;
            levers.SetActive(train._mountController.IsPlayerMounted);
            boarding.SetActive(!_hasBoarded);
            stoking.SetActive(train.FuelAmount == 0);
        }
    }
}
