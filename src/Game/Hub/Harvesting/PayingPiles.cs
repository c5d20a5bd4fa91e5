/*
 * Turns hits and breaks into money particles. Coin piles pay in Damage and again in Destroy, while
 * diamond piles pay in Destroy alone. What is thrown is passed to ReportThrown, and both kinds pay
 * before they call the base Destroy, while the pile's place and field are still to be read.
 */
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Drops;
using static Haven.Game.Hub.Drops.WorldParticlesPlayer;

namespace Haven.Game.Hub.Harvesting;

/// <summary>A pile that throws money when it breaks.</summary>
internal abstract class PayingHarvestable : Harvestable
{
    protected const float PickupSeconds = 0.1f;

    protected Vector3 ThrowPoint => Above(0.4f);
}

/// <summary>Pays coins for every hit and more when it breaks, and may then drop an item.</summary>
internal sealed class MoneyPileHarvestable : PayingHarvestable
{
    /// <summary>
    /// The gain as a whole number, so that it can multiply a BigInteger. Digits past the third
    /// decimal are cut: 1.2345 becomes 1234.
    /// </summary>
    private static int GainInThousandths => (int)(PlayerStats.GetParameterMod(PlayerStatModParameter.CoinsGain) * 1000);

    public override void Damage(BigInteger amount)
    {
        base.Damage(amount);
        // Checked after the base has taken the damage, so the hit that uses up the last health
        // pays nothing here and leaves the payment to Destroy.
        if (HasHealth)
        {
            // The division by 1000 comes last to keep the gain's fraction. With level 3, an amount
            // worth 1 after its division, a multiplier of 1 and a gain of 1.25, this is 3 * 10 *
            // 1250 / 1000, or 37 coins.
            Pay(AveragePetLevel * 10 * (amount / NumbersMultiplier) * PileMultiplier * GainInThousandths / 1000);
        }
    }

    public override void Tap(BigInteger amount)
    {
        base.Tap(amount);
        PlayEffect(ParticleType.HarvestableHitCommon);
    }

    public override void Destroy()
    {
        // The cast makes the whole product a BigInteger, so it cannot overflow.
        Pay((BigInteger)AveragePetLevel * PileMultiplier * GainInThousandths * 100 / 1000);
        PlayEffect(ParticleType.HarvestableDestroyCommon);
        if (PlayerStats.GetParameterMod(PlayerStatModParameter.ItemDrop) >= Rng.Value)
        {
            ItemsEmitter.EmitItemParticle(ItemsList.GetRandomItem(), ThrowPoint, PickupSeconds);
        }

        base.Destroy();
    }

    private void Pay(BigInteger coins) =>
        ReportThrown(
            ValueEmitter.EmitValueParticle(new SoftValue(coins) * SoftMoneyMultiplier, ThrowPoint, Field, PickupSeconds)
        );
}

/// <summary>Pays diamonds when it breaks.</summary>
internal sealed class HardValuePileHarvestable : PayingHarvestable
{
    private const int Shares = 3;
    private const int DiamondsPerStage = 20;

    public override void Tap(BigInteger amount)
    {
        base.Tap(amount);
        PlayEffect(ParticleType.HarvestableHitDiamond);
    }

    public override void Destroy()
    {
        // Counts the stage cap, not the stage reached. A cap of 3 and a multiplier of 1 give 60 /
        // 3, so three particles of 20 diamonds; whole-number division drops a remainder.
        var share = PileMultiplier * StageCap * DiamondsPerStage / Shares;
        for (var i = 0; i < Shares; i++)
        {
            ReportThrown(ValueEmitter.EmitValueParticle(share, ThrowPoint, Field, PickupSeconds));
        }

        PlayEffect(ParticleType.HarvestableDestroyDiamond);
        base.Destroy();
    }
}
