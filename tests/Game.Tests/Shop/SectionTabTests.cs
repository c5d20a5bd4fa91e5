/*
 * Drives the whole game through its hub to check which section tab of the shop is lit. The
 * constructor brings the script to the hub, and the test opens a page, clicks tabs, then scrolls
 * the row with the wheel. After each click and after the scrolling, Lit must return exactly one
 * name.
 */
using Haven.Game.Shell.Tabs;
using Haven.Pilot.Playthroughs;
using ShopScreen = Haven.Game.Shop.Screens.Shop;

namespace Haven.Game.Tests.Shop;

/// <summary>The tabs over the menu's scrolling rows of sections.</summary>
public sealed class SectionTabTests : IDisposable
{
    private readonly HubScript _game = new();

    public SectionTabTests() => _game.VisitHub();

    [Theory]
    [InlineData("Skins")]
    [InlineData("Shop")]
    public void TheClickedTabIsTheLitOneAtEitherEndOfTheRowUntilTheRowIsScrolledAway(string page)
    {
        _game.Press(Key.M);
        _game.Click(page);
        _game.Idle(0.5f);
        var shop = _game.Find<ShopScreen>();
        var tabs = shop.Sections.ConvertAll(section => section.tab!);
        Assert.True(tabs.Count > 2);

        var order = Enumerable.Range(0, tabs.Count).ToList();
        // With three tabs the clicks go 1, 2, 2, 1, 0: up, the last one twice, and back. Ending on
        // the first leaves the row to be scrolled away from its start.
        foreach (var index in order.Skip(1).Concat(order.AsEnumerable().Reverse()))
        {
            _game.Click(tabs[index]);
            _game.Idle(1);
            Assert.Equal([shop.Sections[index].name], Lit(shop));
        }

        var view = shop._scrollView!;
        var viewport = view.Viewport;
        _game.PointAt(viewport.Owner.TransformPoint(new Vector3(viewport.Area.Center, 0)).AsVector2());
        // The cap of 40 turns keeps a row that does not scroll from looping for ever.
        for (var turns = 0; turns < 40 && view.HorizontalPosition < 0.99f; turns++)
        {
            _game.TurnWheel(-1);
        }

        _game.Idle(1);
        Assert.Equal([shop.Sections[^1].name], Lit(shop));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Any state but Normal counts as lit, so a second tab left in another state fails the
    /// comparison.
    /// </summary>
    private static List<string> Lit(ShopScreen shop) =>
        [
            .. from section in shop.Sections
            where section.tab!.Look.CurrentState != AdaptiveElementState.Normal
            select section.name,
        ];
}
