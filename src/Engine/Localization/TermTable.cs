using System.Collections;
using System.Reflection;

namespace Haven.Engine.Localization;

/// <summary>One user-facing text in every language, and the key it is looked up by.</summary>
public sealed record Term(string Key, string English, string Spanish, string Russian)
{
    public string In(string language) =>
        language switch
        {
            Languages.Spanish => Spanish,
            Languages.Russian => Russian,
            _ => English,
        };
}

/// <summary>The terms of one feature, written as a collection initializer with one row to a term.</summary>
public sealed class TermTable : IEnumerable<Term>
{
    private readonly List<Term> _terms = [];

    /// <summary>The terms of every table that the assembly keeps in a static field.</summary>
    public static IReadOnlyList<Term> AllIn(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => field.FieldType == typeof(TermTable))
                .SelectMany(field => (TermTable)field.GetValue(null)!),
        ];

    /// <summary>Adds a term whose key is its English text.</summary>
    public void Add(string english, string spanish, string russian) => Add(english, english, spanish, russian);

    public void Add(string key, string english, string spanish, string russian) =>
        _terms.Add(new Term(key, english, spanish, russian));

    public IEnumerator<Term> GetEnumerator() => _terms.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
