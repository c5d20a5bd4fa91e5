/*
 * Plays through the one-time explanation of what a green coin is worth, first reached through the
 * wallet and then through a price. The three stages run in order and share one save: the first
 * crosses a million and uses up the explanation, the second relaunches on that save to prove it
 * stays used up, and the third deletes the save to start again. Each stage tells whether the
 * explanation is up by looking for its exact text on the screen.
 */
using Haven.Content.Hub.Items;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Riding;
using Haven.Game.Shell.Currency;

namespace Haven.Pilot.Playthroughs;

/// <summary>A player's first million hub coins, which the wallet shows as a green coin and the rest.</summary>
internal sealed class HubMillionPlaythrough : HubScript
{
    private const string Sum = "1 = 1,000,000";

    /// <summary>Seconds that the word stays, and then some.</summary>
    private const float Lingers = 12;

    /// <summary>Pixels kept between panels of the HUD.</summary>
    private const float Gap = 8;

    [Playthrough("hub-million")]
    public void Play()
    {
        PastAMillion();
        SaidOnlyOnce();
        PriceFirst();
    }

    private void PastAMillion()
    {
        Step("coins past a million are explained under the wallet, once");
        VisitHub(openedAreas: 1, prepare: save => save.PlayerSoftMoneyAccount = new SoftValue(874_000));
        Idle(1);
        Expect(!Shows(Sum), "no word on green coins below a million");
        // A running buff gives the buffs' display something to show, so the later checks that it
        // makes way and comes back have a subject.
        Resolve<IPublisher<StackableTimedBuffApplyCalledEvent>>()
            .Publish(new() { BuffItemTemplate = ItemCatalog.Fruits[0] });
        // 874,000 + 221,000 = 1,095,000, so this one payment crosses the million.
        Money.AddSoftValue(new SoftValue(221_000));
        Frames(2);
        Expect(Shows(Sum), "the worth of a green coin told as the wallet shows one");
        Idle(1);
        var wallet = Find<FurvSoftValueAccountView>().Owner.UiRect.ScreenArea()!.Value;
        var hint = Element(Sum).UiRect.ScreenArea()!.Value;
        // Screen Y grows upwards, so the word is below the wallet when its top is no higher than
        // the wallet's bottom.
        Expect(
            hint.Max.Y <= wallet.Min.Y && wallet.Min.Y - hint.Max.Y < 60 && hint.Max.X > wallet.Min.X,
            $"the word just under the wallet at {wallet.Min}-{wallet.Max}, not at {hint.Min}-{hint.Max}"
        );
        var panel = Element(Sum).Parent!.Parent!.UiRect.ScreenArea()!.Value;
        // Growing the panel by the gap turns a plain overlap test into one that also catches
        // neighbours less than 8 pixels away.
        var spaced = Rect.FromMinMax(panel.Min - new Vector2(Gap), panel.Max + new Vector2(Gap));
        foreach (var tile in Find<HoverboardButton>().Owner.Parent!.Tree())
        {
            Expect(
                !tile.IsActive || tile.Find<UiRect>()?.ScreenArea() is not { } area || !area.Overlaps(spaced),
                $"the word at {panel.Min}-{panel.Max} a gap away from {tile.Name}"
            );
        }

        var buffs = Find<ActiveBuffsDisplay>().Owner;
        Expect(
            buffs.FindInParents<CanvasGroup>() is { Alpha: 0 } || !buffs.UiRect.ScreenArea()!.Value.Overlaps(spaced),
            $"the buffs out of sight or a gap away from the word at {panel.Min}-{panel.Max}"
        );
        ExpectNoClippedTextInEveryLanguage(shot: "the first million");

        Idle(Lingers);
        Expect(!Shows(Sum), "the word gone after a while");
        Expect(buffs.FindInParents<CanvasGroup>() is not { Alpha: < 1 }, "the buffs back once the word has gone");
        Money.AddSoftValue(new SoftValue(2_000_000));
        Idle(1);
        Expect(!Shows(Sum), "the word not said a second time");
    }

    private void SaidOnlyOnce()
    {
        // Relies on the save left by the stage before, in which the word has already been shown.
        Step("a later visit does not say it again");
        Boot();
        Visit(LocationId.FurvaleMain);
        Money.AddSoftValue(new SoftValue(1_000_000));
        Idle(1);
        Expect(!Shows(Sum), "the word not said after a relaunch");
    }

    /// <summary>Another save, whose next area is the first thing to cost a green coin.</summary>
    private void PriceFirst()
    {
        Step("a price of a million and more is explained as well");
        Quit();
        // The pattern also takes in files whose names only begin with prefs.json.
        foreach (var file in Directory.GetFiles(DataFolder, "prefs.json*"))
        {
            File.Delete(file);
        }

        VisitHub(openedAreas: 2);
        // With the wallet below a million, only the price can bring up the word.
        Expect(Money.SoftAmount.GetMaxOrder() == 0, "a wallet below a million");
        Until(() => Shows(Sum), within: 2, "the worth of a green coin told as the next area's price shows one");
        Shot("a price of millions");
    }
}
