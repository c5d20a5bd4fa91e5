using System.Globalization;

namespace Haven.Engine.Localization;

/// <summary>Looks terms up in the current language of the running application.</summary>
public static class Translator
{
    /// <summary>Raised after the language has changed.</summary>
    public static event Action Localized
    {
        add => Current.Localized += value;
        remove => Current.Localized -= value;
    }

    /// <summary>One of <see cref="Languages"/>; any other name is ignored.</summary>
    public static string Language
    {
        get => Current.Language;
        set
        {
            if (value != Current.Language && Languages.All.Contains(value))
            {
                Current.Language = value;
                Current.Localized?.Invoke();
            }
        }
    }

    /// <summary>The worded terms that were asked for and that no table holds.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Current.Missing;

    private static State Current => Slot.Of<State>();

    /// <summary>Makes terms known. Of two terms with one key, the first stays.</summary>
    public static void Add(IEnumerable<Term> terms)
    {
        foreach (var term in terms)
        {
            Current.Terms.TryAdd(term.Key, term);
        }
    }

    /// <summary>The term's text in the current language; an unknown term stands for itself.</summary>
    public static string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            return "";
        }

        var state = Current;
        if (state.Terms.TryGetValue(term, out var known))
        {
            return known.In(state.Language);
        }

        if (term.Any(char.IsLetter))
        {
            state.Missing.Add(term);
        }

        return term;
    }

    /// <summary>Translates a term and fills in its numbered placeholders.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Translate(term), arguments);

    private sealed class State
    {
        public readonly Dictionary<string, Term> Terms = [];
        public readonly HashSet<string> Missing = [];
        public string Language = Languages.English;
        public Action? Localized;
    }
}
