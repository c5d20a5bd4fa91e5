/*
 * Pins the arithmetic of SoftValue, the texts that SoftCurrencyController writes for amounts,
 * durations and percentages, and the accounts behind coins and hub money. A SoftValue holds five
 * limbs in base 1,000,000, lowest first, so many of the sums are chosen to sit on a limb boundary.
 * The formatting tests compare exact strings, while the account tests start a TestApp first and
 * check both the events and the stored balance.
 */
using System.Globalization;
using Haven.Engine.Tests;

namespace Haven.Game.Tests.App;

public sealed class MoneyTests
{
    [Fact]
    public void SoftValuesCarryGoNegativeAndDropWhatDoesNotFit()
    {
        // 999,999 is the most limb 0 can hold, so adding 1 leaves 0 there and carries 1 into limb
        // 1; ToString prints the highest limb first.
        Assert.Equal("{5} [4]:0,[3]:0,[2]:0,[1]:1,[0]:0,", (new SoftValue(999_999) + new SoftValue(1)).ToString());
        Assert.Equal(-2, (BigInteger)(new SoftValue(5) - new SoftValue(7)));
        // 10^30 would belong to a sixth limb, so the conversion drops it and leaves 5.
        Assert.Equal(new SoftValue(5), new SoftValue(BigInteger.Pow(10, 30) + 5));
        Assert.Equal(new SoftValue(3_000_002_000_001), new SoftValue { Values = [1, 2, 3] });
        // The limbs are [0,0,0,0,1] against four times 999,999 and a 0, so a comparison that began
        // at the lowest limb would get this wrong.
        Assert.True(new SoftValue(BigInteger.Pow(10, 24)) > new SoftValue(BigInteger.Pow(10, 24) - 1));
        Assert.Equal(0.5f, new SoftValue(5_000_000).GetApproxPercentFrom(new SoftValue(10_000_000)));
        // Zero out of zero counts as complete, where a plain division would give NaN.
        Assert.Equal(1f, SoftValue.Zero.GetApproxPercentFrom(SoftValue.Zero));
    }

    /// <summary>
    /// Fractions are cut, so 7 * 0.5 gives 3. The last row uses the largest factor accepted, and
    /// its product moves up one whole limb.
    /// </summary>
    [Theory]
    [InlineData(1_500_000, 0.5f, 750_000)]
    [InlineData(7, 0.5f, 3)]
    [InlineData(524_288, 1_000_000f, 524_288_000_000)]
    public void SoftValuesScaleByFloats(long amount, float factor, long expected) =>
        Assert.Equal(expected, (BigInteger)(new SoftValue(amount) * factor));

    [Fact]
    public void TheTopLimbStopsAtItsLimitInsteadOfTurningNegative()
    {
        // Index 4 has no higher limb to carry into, and doubling 2,000,000,000 would pass
        // int.MaxValue.
        var huge = new SoftValue { Values = [0, 0, 0, 0, 2_000_000_000] };

        Assert.Equal(int.MaxValue, (huge * 2f)[4]);
        Assert.Equal(int.MaxValue, (huge + huge)[4]);
        // Here the overflow comes from a carry: 10^18 adds 1 to the 999,999 in limb 3, which
        // pushes 1 into a top limb that is already full.
        Assert.Equal(
            int.MaxValue,
            (new SoftValue { Values = [0, 0, 0, 999_999, int.MaxValue] } + new SoftValue(BigInteger.Pow(10, 18)))[4]
        );
        Assert.Equal(
            3_000_000_000_000_000_000_000_000_000m,
            (decimal)(BigInteger)(new SoftValue(BigInteger.Pow(10, 27)) * 3f)
        );
    }

    [Fact]
    public void AFactorAboveOneLimbIsRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoftValue(1) * 1_000_001f);
        // Dividing by 1e-7 amounts to multiplying by 10,000,000, so division keeps the same limit
        // on its factor.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoftValue(1) / 1e-7f);
    }

    /// <summary>
    /// Amounts are passed as strings because an attribute cannot hold a BigInteger. Decimals are
    /// cut to one and a zero decimal is left out, so 1099 gives 1K; 999,999,999 already counts in
    /// billions and gives 0,9B.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1099", "1K")]
    [InlineData("12345678", "12,3M")]
    [InlineData("999999999", "0,9B")]
    [InlineData("999999999999999", "0,9Qa")]
    [InlineData("2500000000000000000", "2,5Qi")]
    [InlineData("4000000000000000000000000000000000", "4e33")]
    public void LargeNumbersAreShortened(string number, string expected) =>
        Assert.Equal(
            expected,
            SoftCurrencyController.FormatForUI(BigInteger.Parse(number, CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// The int overload stays with K however large the number. int.MinValue is included because it
    /// has no positive counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-1500, "-1,5K")]
    [InlineData(2_000_000, "2000K")]
    [InlineData(int.MinValue, "-2147483,6K")]
    public void WholeNumbersKnowOnlyThousands(int number, string expected) =>
        Assert.Equal(expected, SoftCurrencyController.FormatForUI(number));

    /// <summary>
    /// Partial seconds are cut, so 59.9 reads as 59. The clock splits 3725 into 1 hour, 2 minutes
    /// and 5 seconds, while the spoken form has no hours and says 62 minutes.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "0:0", "")]
    [InlineData(59.9f, "0:59", "59 seconds")]
    [InlineData(61, "1:1", "1 minute 1 second")]
    [InlineData(120, "2:0", "2 minutes ")]
    [InlineData(3725, "1:2:5", "62 minutes 5 seconds")]
    public void DurationsAreWrittenTwoWays(float seconds, string clock, string spoken)
    {
        using var app = new TestApp();
        Assert.Equal(
            (clock, spoken),
            (SoftCurrencyController.FormatTime(seconds), SoftCurrencyController.FormatTimeVerbally(seconds))
        );
    }

    /// <summary>
    /// Replacing the comma keeps the expectation independent of the decimal separator of the
    /// machine's culture.
    /// </summary>
    [Theory]
    [InlineData(0.00125f, "0.125%")]
    [InlineData(0.0123f, "1.23%")]
    [InlineData(0.12345f, "12.3%")]
    [InlineData(-0.25f, "-25%")]
    public void SmallPercentagesGetMoreDecimals(float fraction, string expected) =>
        Assert.Equal(expected, SoftCurrencyController.FormatPercent(fraction).Replace(',', '.'));

    [Fact]
    public void CoinsAreSavedRefuseAnOverdraftAndSaturate()
    {
        using var app = new TestApp();
        var coins = new SoftCurrencyController(Saves.Load());
        var changes = 0;
        coins.OnAmountChanged += () => changes++;

        // A new save holds 100 coins, so taking 101 is refused without an event; taking 40 then
        // leaves 60 and raises the single event.
        coins.Remove(101);
        coins.Remove(40);
        Assert.Equal((60, 1), (Saves.Load().PlayerData.SoftMoney, changes));

        coins.Add(int.MaxValue);
        Assert.Equal(int.MaxValue, coins.Amount);
    }

    [Fact]
    public void TheHubAccountsAnnounceEveryChangeUntilTheirSceneEnds()
    {
        using var app = new TestApp();
        var started = new Broker<GameSceneStartedEvent>();
        var addHard = new Broker<AddHardValueEvent>();
        var heard = new List<string>();
        var money = new FurvMoneyController(
            Saves.Load(),
            Heard<PlayerSoftMoneyAccountValueChangedEvent>(m => $"soft {m.AccountSoftValue[0]} {m.Animate}"),
            Heard<PlayerHardMoneyAccountValueChangedEvent>(m => $"hard {m.AccountHardValue} {m.Animate}"),
            Heard<NotifyNotEnoughSoftValueEvent>(_ => "no soft"),
            Heard<NotifyNotEnoughHardValueEvent>(_ => "no hard"),
            started,
            new Broker<AddSoftValueEvent>(),
            addHard
        );

        // The scene start announces both balances without animation; the later changes are
        // animated, and adding zero is not announced.
        started.Publish();
        money.AddSoftValue(SoftValue.Zero);
        money.AddSoftValue(new(9));
        addHard.Publish(new() { HardValue = 5 });
        // The balances are 9 soft and 5 hard, so 10 and 6 are refused with a notice, while 9 and 2
        // go through and leave 0 and 3.
        Assert.Equal(
            [false, true, false, true],
            [money.TrySpend(new(10)), money.TrySpend(new(9)), money.TrySpendHard(6), money.TrySpendHard(2)]
        );
        // Disposing ends the subscription, so the next 5 hard are ignored and the stored account
        // stays at 3.
        money.Dispose();
        addHard.Publish(new() { HardValue = 5 });

        Assert.Equal(
            "soft 0 False, hard 0 False, soft 9 True, hard 5 True, no soft, soft 0 True, no hard, hard 3 True",
            string.Join(", ", heard)
        );
        Assert.Equal(3, Prefs.GetInt("HardMoneyAccount"));

        Broker<T> Heard<T>(Func<T, string> describe)
        {
            var broker = new Broker<T>();
            broker.Subscribe(message => heard.Add(describe(message)));
            return broker;
        }
    }
}
