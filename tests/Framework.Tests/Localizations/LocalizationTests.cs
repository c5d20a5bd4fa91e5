/*
 * Tests how translations are read from an XML document, looked up with fallbacks, and pushed to
 * labels when the language changes. Start registers a document as the resource, loads the settings
 * from it and returns a manager, in that order. The chosen language is kept in the preferences,
 * and the first one comes from the system's interface culture, which the tests therefore change
 * and put back.
 */
using System.Globalization;
using Haven.Framework.Localizations;

namespace Haven.Framework.Tests.Localizations;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Texts belong to languages by position, not by element name: first English, then Russian,
    /// then Spanish. In the "shifted" row the XML comment takes the second place, so the Russian
    /// word lands under Spanish. Rows without a key or with one starting with two slashes are left
    /// out. The comment between rows ends the load with an error, so "late" is missing while the
    /// earlier rows stay.
    /// </summary>
    private const string Document = """
        <?xml version="1.0" encoding="utf-16"?>
        <!DOCTYPE Keys>
        <Keys>
          <Row Key="hello"><Translates><A>Hello {0}</A><B>Привет {0}</B><C /></Translates></Row>
          <Row Key="hello"><Translates><A>Again</A></Translates></Row>
          <Row Key="//off" />
          <Row />
          <Row Key="shifted"><Translates><A>One</A><!--note--><B>Один</B></Translates></Row>
          <!-- ends the load -->
          <Row Key="late"><Translates><A>Late</A></Translates></Row>
        </Keys>
        """;

    private readonly TestApp _app = new();
    /// <summary>
    /// Captured before a test changes the culture, so that Dispose can restore it for whatever runs
    /// next.
    /// </summary>
    private readonly CultureInfo _hostCulture = CultureInfo.CurrentUICulture;

    public void Dispose()
    {
        CultureInfo.CurrentUICulture = _hostCulture;
        _app.Dispose();
    }

    /// <summary>
    /// An empty element is a real translation and gives an empty text; only a missing key or
    /// position gives the fallback.
    /// </summary>
    [Theory]
    [InlineData("hello", LanguageType.Russian, "Привет {0}")]
    [InlineData("hello", LanguageType.Spanish, "")]
    [InlineData("hello", LanguageType.French, "fallback")]
    [InlineData("shifted", LanguageType.Spanish, "Один")]
    [InlineData("//off", LanguageType.English, "fallback")]
    [InlineData("late", LanguageType.English, "fallback")]
    [InlineData(null, LanguageType.English, "fallback")]
    public void LooksTextsUpByTheRulesOfTheDocument(string? key, LanguageType language, string expected)
    {
        var manager = Start(Document);

        manager.SetLanguage(language);

        Assert.Equal(expected, manager.Localize(key, "fallback"));
        Assert.Collection(
            _app.TakeLines(),
            line => Assert.Equal("Duplicate localization key: hello. Translate skipped", line),
            line => Assert.StartsWith("[error] Exception in load localization from file: ", line)
        );
    }

    /// <summary>
    /// Text that is not XML, a wrong root and a row without translations each cost one log line,
    /// and lookups then return the default marker.
    /// </summary>
    [Theory]
    [InlineData("not XML")]
    [InlineData("<Other />")]
    [InlineData("<Keys><Row Key='hello' /></Keys>")]
    public void ABrokenDocumentIsLoggedAndLeavesTheMarker(string document)
    {
        Assert.Equal(LocalizationManager.DefaultTranslate, Start(document).Localize("hello"));
        Assert.Single(_app.TakeLines());
    }

    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("fi", "English")]
    public void TheFirstLanguageFollowsTheSystemAndIsStored(string culture, string expected)
    {
        CultureInfo.CurrentUICulture = new(culture);

        // Tuple items are evaluated left to right, so the manager has already stored its language
        // when the preference is read.
        Assert.Equal(
            (expected, expected),
            ($"{Start(Document).ActiveLanguage}", Prefs.GetString("Active_Language_Type"))
        );
    }

    [Fact]
    public void ALabelFollowsTheLanguageUntilItsComponentIsDestroyed()
    {
        var manager = Start(Document);
        manager.SetLanguage(LanguageType.English);
        // The text component is given no manager, so the binding must exist before the component
        // starts.
        Stage.Active.Container.BindInstance(manager);
        var label = Started(new Label());
        var text = Started(new LocalizableText { key = "hello", targetText = label });
        Assert.Equal(("Hello {0}", "Hello 1.5"), (label.Text, manager.LocalizeFormat("hello", 1.5, "")));

        manager.SetLanguage(LanguageType.Russian);
        text.Owner.Destroy();
        // The step lets the destruction take effect; the label then keeps its Russian text through
        // the next switch.
        _app.Step();
        manager.SetLanguage(LanguageType.English);
        Assert.Equal("Привет {0}", label.Text);

        var preview = Started(
            new LocalizableText
            {
                key = "shifted",
                targetText = label,
                languageForTranslate = LanguageType.Spanish,
            }
        );
        // Localizing from the editor uses the component's own language and also stores it as the
        // active one.
        preview.EditorLocalize();
        Assert.Equal(("Один", "Spanish"), (label.Text, Prefs.GetString("Active_Language_Type")));
    }

    private static ILocalizationManager Start(string document)
    {
        DefaultResources.AddLocalization(document);
        LocalizationInstaller.LoadDefaultSettingsFromResources();
        return LocalizationInstaller.Manager();
    }

    /// <summary>
    /// Steps one frame after adding, so the component's start-up has run before the test looks at
    /// it.
    /// </summary>
    private T Started<T>(T component)
        where T : Component
    {
        _app.Add(component);
        _app.Step();
        return component;
    }
}
