/*
 * Tests typed values that are kept in the preferences behind an in-memory cache. Reads and writes
 * go through Value, while tests reach into Prefs directly to see what was really stored or to
 * change it unnoticed. Relaunching or creating a second instance with the same key shows what
 * survives without the cache.
 */
using Haven.Framework.Preferences;
using Haven.Framework.Repositories;
using Haven.Framework.Tests.SaveFiles;

namespace Haven.Framework.Tests.Preferences;

public sealed class SavableValueTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EveryKindSurvivesARelaunch()
    {
        RepositoryInstaller.Bool("b", true).Value = false;
        // The whole-number default selects an integer value, which is why the entry is read back
        // with GetInt below.
        RepositoryInstaller.Float("i", 9).Value = 0;
        RepositoryInstaller.Float("f", 1f).Value = 0.5f;
        RepositoryInstaller.String("s", "default").Value = "text";
        RepositoryInstaller.Enum("e", Mood.Wild).Value = Mood.Calm;
        RepositoryInstaller.Value("r", default(Cell)).Value = new(3, Mood.Wild);

        _app.Relaunch();

        // Booleans are stored as 0 or 1 and enumerations by name; a result of -1 would mean a
        // missing entry.
        Assert.Equal((0, 0, "Calm"), (Prefs.GetInt("b", -1), Prefs.GetInt("i", -1), Prefs.GetString("e")));
        Assert.False(new BoolSavableValue("b", true).Value);
        Assert.Equal(0, new IntSavableValue("i", 9).Value);
        Assert.Equal(0.5f, new FloatSavableValue("f").Value);
        Assert.Equal("text", new StringSavableValue("s").Value);
        Assert.Equal(Mood.Calm, new EnumSavableValue<Mood>("e", Mood.Wild).Value);
        Assert.Equal(new Cell(3, Mood.Wild), new SerializableSavableValue<Cell>("r").Value);
        Assert.Equal(["[error] NE DODELANO", "[error] NE DODELANO"], _app.TakeLines());
        Assert.Throws<ArgumentException>(() => new BoolSavableValue(""));
    }

    [Fact]
    public void AValueServesItsCacheUntilItsOwnTypeIsReloaded()
    {
        var (flag, mood) = (new BoolSavableValue("b", true), new EnumSavableValue<Mood>("e") { Value = Mood.Wild });
        // Value is read first, and the entry then exists although nothing was assigned.
        Assert.True(flag.Value && flag.ContainsStoredValue());

        Prefs.SetInt("b", -1);
        // The assignment equals the cached value, so it writes nothing and the -1 stays in the
        // store. SaveAll drops the cache, and the next read finds -1, which counts as false.
        flag.Value = true;
        Assert.True(flag.Value);
        BoolSavableValue.SaveAll();
        Assert.False(flag.Value);

        Prefs.SetString("snapshot", "{}");
        BoolSavableValue.ResetAll();
        // The reset restores the flag's default and removes the snapshot entry, but leaves the
        // enumeration value alone.
        Assert.Equal((true, Mood.Wild, false), (flag.Value, mood.Value, Prefs.HasKey("snapshot")));

        mood.Reset();
        mood.Dispose();
        Assert.Equal("Calm", Prefs.GetString("e"));
    }

    [Fact]
    public void ADamagedEntryIsLeftAlone()
    {
        Prefs.SetString("k", "wild!");
        var record = new SerializableSavableValue<Link?>("k");

        // A damaged enumeration falls back to its default and logs one line.
        Assert.Equal(Mood.Wild, new EnumSavableValue<Mood>("k", Mood.Wild).Value);
        Assert.StartsWith("[exception] Load enum fail: ", Assert.Single(_app.TakeLines()));
        Assert.Throws<FormatException>(() => record.Value);
        // The second read shows that the failure is not cached: each read throws again, and the
        // stored text stays as it was.
        Assert.Throws<FormatException>(() => record.Value);
        Assert.Equal("wild!", Prefs.GetString("k"));
    }

    [Fact]
    public void ARecordChangedInPlaceIsNotStoredAgain()
    {
        var value = new SerializableSavableValue<Link?>("k");
        Assert.Null(value.Value);
        var link = value.Value = new Link { Name = "first" };

        link.Name = "second";
        // The same instance equals the cached one, so nothing is written and the store keeps
        // "first". To save a change, assign a new instance.
        value.Value = link;

        Assert.Equal("first", new SerializableSavableValue<Link>("k").Value.Name);
    }
}
