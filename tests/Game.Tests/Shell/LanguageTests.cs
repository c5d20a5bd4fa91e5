/*
 * Checks the flag on the language button and the completeness of the translated terms. The fixture
 * gets three languages whose icons come from different places: a sprite given directly, a key that
 * the test adds to the catalog, and a key that is never added.
 */
using System.Text.RegularExpressions;
using Haven.Content;
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Language;

namespace Haven.Game.Tests.Shell;

public sealed partial class LanguageTests()
    : ShellFixture(
        new LanguagesConfig
        {
            languages =
            [
                new(Languages.English, new(Icons.Star), "English"),
                new(Languages.Spanish, new(null, true, "Flags/Spanish"), "Spanish"),
                new(Languages.Russian, new(null, true, "Flags/Missing"), "Russian"),
            ],
        }
    )
{
    [Fact]
    public void TheButtonsFlagFollowsTheLanguageAndSurvivesAFailedLoad()
    {
        Catalog.Add("Flags/Spanish", () => Icons.Sun.Sprite);
        var flag = Show(screen =>
        {
            var image = screen.Picture(null);
            return image.With(new LanguageSelectButton { _languageImage = image });
        });
        Assert.Same(Icons.Star.Sprite, flag.Sprite);

        // The order matters: Spanish puts the sun on the button, and the failed load for Russian
        // must then leave it there.
        foreach (var language in new[] { Languages.Spanish, Languages.Russian })
        {
            Publish(new LanguageItemSelectEvent { Language = language });
            App.Run(0.2);
            Assert.Same(Icons.Sun.Sprite, flag.Sprite);
        }

        Assert.Contains(App.Log, entry => entry.Message == "Failed to load language icon Flags/Missing: Failed");
    }

    [Fact]
    public void EveryTermHasAllThreeLanguagesWithTheSamePlaceholders()
    {
        // Collects the keys, so that a failure names the terms with an empty text or with
        // placeholders that differ from the English ones.
        var broken =
            from term in TermTable.AllIn(typeof(VaskHaven).Assembly)
            where
                Languages
                    .All.Select(term.In)
                    .Any(text => text.Length == 0 || Placeholders(text) != Placeholders(term.English))
            select term.Key;

        Assert.Empty(broken);
    }

    // Sorted, because translations may place their arguments in another order: "{1} of {0}" and
    // "{0} {1}" both give "{0{1". Using one twice still counts as a difference.
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    // Ends after the number, so a format that follows it is not compared.
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
