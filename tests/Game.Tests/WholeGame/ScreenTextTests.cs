using Haven.Content.App;
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Tabs;
using Haven.Pilot;

namespace Haven.Game.Tests.WholeGame;

/// <summary>The text of every screen, in every language: it fits its rectangle and stays inside its panel.</summary>
public sealed class ScreenTextTests
{
    public static TheoryData<string> Locations =>
        [.. LocationTable.All.Where(location => location.Type != SceneType.Boot).Select(location => $"{location.Id}")];

    /// <summary>The location's HUD, then each of its popups as it is built.</summary>
    [Theory]
    [MemberData(nameof(Locations))]
    public void EveryScreenOfALocationHasRoomForItsText(string location)
    {
        using var game = new Script();
        game.Visit(Enum.Parse<LocationId>(location));
        game.Idle(1);
        List<string> faults = [];
        Read(game, location, faults);
        foreach (var popup in Stage.FindAll<PopupFrame>(includeInactive: true))
        {
            game.Revealing(popup.Owner, () => ReadEachPage(game, popup, faults));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void EveryPopupThatATemplateBuildsHasRoomForItsText()
    {
        using var game = new Script();
        game.Boot();
        List<string> faults = [];
        game.ForEachPopupTemplate(name => Read(game, name, faults));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The popup as it opens, and then each of its tabs' pages.</summary>
    private static void ReadEachPage(Script game, PopupFrame popup, List<string> faults)
    {
        Read(game, popup.Owner.Name, faults);
        foreach (var tab in popup.Owner.FindAllInChildren<TabFace>().FindAll(tab => tab.IsLive))
        {
            // Straight to the tab: a popup forced into view need not be on top, or take clicks.
            if (tab.Owner.Find<Button>() is { } button)
            {
                button.RaiseClick();
            }
            else
            {
                tab.Owner.Find<Tab>()?.OnPointerDown(new PointerEvent());
            }

            game.Idle(0.5f);
            Read(game, $"{popup.Owner.Name} › {tab.Owner.Name}", faults);
        }
    }

    /// <summary>Every screen is read, so that one run names all that has no room.</summary>
    private static void Read(Script game, string screen, List<string> faults)
    {
        try
        {
            game.ExpectNoClippedTextInEveryLanguage();
        }
        catch (StepFailedException failure)
        {
            faults.Add($"{screen} in {Translator.Language}: {failure.Message}");
            Translator.Language = Languages.English;
        }
    }
}
