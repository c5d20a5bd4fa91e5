namespace Haven.Content.Hub.Hud;

/// <summary>The texts that the playtime gifts write for themselves.</summary>
internal static class RewardTerms
{
    public static readonly TermTable Terms = new() { { "Double chance!", "¡Doble suerte!", "Двойной шанс!" } };
}
