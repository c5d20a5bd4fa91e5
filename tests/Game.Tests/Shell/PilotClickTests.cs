/*
 * Checks that a scripted click behaves like a player's: it brings an entry into view first and
 * fails if something lies on top of it.
 */
using Haven.Content.Art.Widgets;
using Haven.Pilot;

namespace Haven.Game.Tests.Shell;

public sealed class PilotClickTests
{
    [Theory]
    [InlineData(UiAxis.Vertical)]
    [InlineData(UiAxis.Horizontal)]
    public void ClickScrollsToAnEntryAndRefusesOneThatIsCovered(UiAxis axis)
    {
        using var pilot = new Script();
        pilot.Boot();
        List<string> clicked = [];
        Stage.Load(new SceneDefinition("List", root =>
            {
                var screen = root.ScreenCanvas("Screen");
                // Twenty buttons do not fit in the list, so going to the last and back to the
                // second needs scrolling in both directions.
                var list = screen.Popup("List", height: 400).Body.ScrollList("Entries", axis);
                foreach (var name in Enumerable.Range(1, 20).Select(number => $"Entry {number}"))
                {
                    list.Content.Button(name).OnClick(() => clicked.Add(name));
                }

                screen.Panel("Cover").Stretch().Hidden();
            }));

        pilot.Click("Entry 20");
        pilot.Click("Entry 2");
        // Spread over the screen, it now blocks the entry. The error must name it, and the entry's
        // handler must not run.
        pilot.Element("Screen").FindChild("Cover")!.SetActive(true);

        Assert.Contains("Cover", Assert.Throws<StepFailedException>(() => pilot.Click("Entry 2")).Message);
        Assert.Equal(["Entry 20", "Entry 2"], clicked);
    }
}
