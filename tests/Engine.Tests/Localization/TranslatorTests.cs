/*
 * Checks translation by term, the change event, and labels that follow the language. The
 * constructor registers the term tables of this assembly, after the field initialiser has started
 * the app.
 */
namespace Haven.Engine.Tests.Localization;

public sealed class TranslatorTests : IDisposable
{
    /// <summary>
    /// The first row gives no separate English text, so its key serves as one; the second has a key
    /// that differs from its English.
    /// </summary>
    private static readonly TermTable Terms = new()
    {
        { "Play", "Jugar", "Играть" },
        { "UI/Wait", "Wait {0}", "Espera {0}", "Ждите {0}" },
    };

    private readonly TestApp _app = new();

    public TranslatorTests() => Translator.Add(TermTable.AllIn(typeof(TranslatorTests).Assembly));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TermsFollowTheLanguageAndUnknownOnesStandForThemselves()
    {
        var changes = 0;
        Translator.Localized += () => changes++;
        Assert.Equal("Wait 1.5", Translator.Format("UI/Wait", 1.5));

        Translator.Language = Languages.Russian;
        Translator.Language = Languages.Russian;
        Translator.Language = "Klingon";

        // Three assignments make one change: repeating Russian and naming an unknown language
        // raise no event, and Russian stays in force.
        Assert.Equal(1, changes);
        Assert.Equal(Terms.First().Russian, Translator.Translate("Play"));
        Assert.Equal(["Stop", "42"], [Translator.Translate("Stop"), Translator.Translate("42")]);
        // Both unknown terms came back unchanged, but the number is not reported as missing.
        Assert.Equal(["Stop"], Translator.MissingTerms);
    }

    [Fact]
    public void ALabelCatchesUpWhenShownButKeepsATextThatWasWrittenOverIt()
    {
        var (hidden, overwritten) = (Localized("Play"), Localized("Play"));
        // While inactive the label misses the language change, so it must translate again when it
        // is shown.
        hidden.Owner.SetActive(false);
        overwritten.Text = "3 / 5";

        Translator.Language = Languages.Spanish;
        hidden.Owner.SetActive(true);

        Assert.Equal(["Jugar", "3 / 5"], [hidden.Text, overwritten.Text]);
    }

    private Label Localized(string term)
    {
        var label = _app.Add(new Label());
        label.Owner.Add(new LocalizedLabel(label, term));
        return label;
    }
}
