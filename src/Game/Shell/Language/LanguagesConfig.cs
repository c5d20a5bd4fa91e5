namespace Haven.Game.Shell.Language;

/// <summary>A sprite that is either held directly or loaded by its content key.</summary>
internal sealed record AddressableSprite(Sprite? Sprite, bool AddressableAsset = false, string AddressableName = "");

/// <summary>A language on offer: its name as the translator knows it, its flag, and the term of its shown name.</summary>
internal sealed record LanguageData(string Name, AddressableSprite Icon, string LocalizationPath);

/// <summary>The languages on offer, in the order of the list.</summary>
internal sealed class LanguagesConfig : ConfigBase
{
    internal List<LanguageData> languages = [];

    public IReadOnlyList<LanguageData> Languages => languages;

    public LanguageData? GetLanguageByName(string name) => languages.Find(language => language.Name == name);
}
