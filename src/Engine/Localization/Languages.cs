namespace Haven.Engine.Localization;

/// <summary>The names of the languages that every term is written in.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Spanish = "Spanish";
    public const string Russian = "Russian";

    public static readonly IReadOnlyList<string> All = [English, Spanish, Russian];
}
