namespace Haven.Content.Shop.Models;

/// <summary>Stacks of the shop's coins, from the smallest pack to the largest.</summary>
internal static class CoinPiles
{
    private const float CoinRadius = 0.25f;
    private const float CoinHeight = 0.09f;

    // The shop's copper coin, told apart from the gold of the hub's and the courses' coins.
    private static readonly Color Rim = Color.Hex(0xb85a28);
    private static readonly Color Face = Color.Hex(0xe88a4a);

    public static readonly Model[] BySize = Model.Variants(6, (m, size) => m.Repeat(size + 1, stack =>
        {
            var foot = stack == 0 ? Vector3.Zero : Vector3.FromYaw(72 * stack) * 2.1f * CoinRadius;
            m.Repeat(size - stack + 3, coin =>
            {
                var bottom = foot + Vector3.FromYaw(140 * coin) * 0.02f + Vector3.Up * CoinHeight * coin;
                m.Rod(bottom, bottom + Vector3.Up * CoinHeight * 0.9f, CoinRadius, Rim, 10, Face);
            });
        }));
}
