/*
 * Sample data for the save tests, chosen so that a mistake in saving shows up in a comparison.
 * Everything gathers the supported kinds of field and inherits from Creature to cover private base
 * fields. Link is the small class for chains, loops and files. Hand-written streams in the binary
 * tests repeat its two fields, so a change to Link must be made there too.
 */
namespace Haven.Framework.Tests.SaveFiles;

internal enum Mood : byte
{
    Calm,
    /// <summary>
    /// Does not fit a signed byte, so reading the wrong underlying type changes the value.
    /// </summary>
    Wild = 200,
}

/// <summary>
/// A record struct compares by value, which lets it serve as a dictionary key.
/// </summary>
[Serializable]
internal record struct Cell(int Row, Mood Mood);

[Serializable]
internal class Creature
{
    private readonly int _secret;

    public Creature(int secret) => _secret = secret;

    public int BaseSecret => _secret;
}

[Serializable]
internal sealed class Link
{
    public string? Name;
    public Link? Next;
}

/// <summary>Holds one of everything that a binary save supports.</summary>
[Serializable]
internal sealed class Everything(int secret) : Creature(secret + 1)
{
    /// <summary>
    /// Hides nothing but shares its name with the base field. Everything(41) holds 41 here and 42
    /// in Creature.
    /// </summary>
    private readonly int _secret = secret;

    public bool Flag = true;
    public char Letter = 'ж';
    public sbyte Tiny = -3;
    public ushort Small = 65000;
    public ulong Huge = ulong.MaxValue;
    public float Ratio = 0.25f;
    public double Exact = Math.PI;
    /// <summary>
    /// The trailing zero is part of a decimal's scale and shows in its JSON text.
    /// </summary>
    public decimal Price = -12.50m;
    public DateTime Born = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);
    public TimeSpan Age = TimeSpan.FromMinutes(90);
    public Mood Mood = Mood.Wild;
    public Cell Cell = new(4, Mood.Wild);
    public int? Some = 7;
    public int? None { get; init; }
    public Cell? MaybeCell = new(1, Mood.Calm);
    public Mood? MaybeMood = Mood.Wild;
    public object Boxed = "text";
    public byte[] Bytes = [1, 2, 3];
    public decimal[] Prices = [1.5m];
    public string?[] Words = ["a", null, "a", ""];
    public object?[] Mixed = [1, "b", null];
    public int?[] Gaps = [1, null];
    public Mood[] Moods = [Mood.Wild, Mood.Calm];
    public Cell[] Empty = [];
    public int[]?[] Jagged =
    [
        [1],
        null,
        [],
    ];
    public Link?[][] Rows =
    [
        [new() { Name = "row" }, null],
    ];
    public List<int> Numbers = [5, 6];
    public List<List<Cell>> Grid =
    [
        [new(1, Mood.Wild)],
        [],
    ];
    public Dictionary<string, List<Link>> Index = new() { ["k"] = [new() { Name = "indexed" }] };
    public Dictionary<Mood, Cell?> ByMood = new() { [Mood.Calm] = null, [Mood.Wild] = new(2, Mood.Calm) };

    /// <summary>
    /// Makes the private field visible to the JSON comparison.
    /// </summary>
    public int Secret => _secret;

    public string Name { get; set; } = "Лис 🦊";
}
