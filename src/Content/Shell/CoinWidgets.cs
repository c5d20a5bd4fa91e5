using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Coins;

namespace Haven.Content.Shell;

/// <summary>The coin counters, the reward for a finished level, and the level's clock.</summary>
internal static class CoinWidgets
{
    public static readonly TermTable Terms = new() { { "Double coins", "Monedas dobles", "Удвоить монеты" } };

    private static readonly Template<UICoin> Coin = new("Coin", root =>
    {
        var picture = root.UiRect.Picture(Icons.ShopCoin, Rng.Range(56, 80));
        picture.Shadow = new DropShadow(Color.Black.WithAlpha(0.35f), new Vector2(0, -4));
        picture.Owner.Turned(0, 0, Rng.Range(-25f, 25f));
        return root.Add(new UICoin());
    });

    extension(Component parent)
    {
        public PanelCoinsView PanelCoins()
        {
            var counter = parent.Counter("Coins", Icons.Coin);
            return counter.Owner.Add(new PanelCoinsView { _amountLabel = counter.Label });
        }

        /// <summary>Covers its parent. Add it last, so that the coins fall over everything else.</summary>
        public UICoinSpawner CoinShower() =>
            parent.Box("Coin shower").Floating().Add(new UICoinSpawner { _coinTemplate = Coin });

        /// <summary>The button shows the location's reward, which only it pays. C stands for coins.</summary>
        public DoubleCoinsButton DoubleCoins()
        {
            var button = parent.Button("Double coins", Theme.Accent, Icons.Video, Key.C);
            button.Owner.Add(new CoinRewardLabel { _label = button.Text(color: Theme.Ink) });
            button.Picture(Icons.ShopCoin, 28);
            return button.Owner.Add(new DoubleCoinsButton());
        }

        /// <summary>Needs the scene's <c>LevelName</c> bound.</summary>
        public CounterFace LevelTimer()
        {
            var counter = parent.Counter("Timer", Icons.Clock);
            counter.Label.With(new TimerView()).EvenDigits = true;
            return counter;
        }
    }
}
