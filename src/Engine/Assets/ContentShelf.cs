namespace Haven.Engine.Assets;

/// <summary>Named content that is made on first use and then kept for the life of the application.</summary>
internal abstract class ContentShelf
{
    private readonly OrderedDictionary<string, Shared<object>> _entries = [];

    public IReadOnlyList<string> Names => _entries.Keys;

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void Add(string name, Func<object> make) => _entries.Add(name, new(make));

    public bool Contains(string name) => _entries.ContainsKey(name);

    public object? Find(string name) => _entries.GetValueOrDefault(name)?.Value;
}
