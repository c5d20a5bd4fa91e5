/*
 * Checks that preferences survive restarts, damaged files and failed writes. Each test has its own
 * TestApp and data folder; Relaunch quits and starts again on that folder, so values read
 * afterwards come from disk. Tests that need a file at a known moment use Save, which flushes at
 * once.
 */
namespace Haven.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// Hides System.IO.Path inside this class.
    /// </summary>
    private static string Path => DataFolder.PathOf(PreferenceStore.FileName);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EntriesKeepTheirTypeAndAreSavedOnQuit()
    {
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("volume", 1);
        Prefs.SetString("name", "Вася \"7\"");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");

        _app.Relaunch();

        Assert.Equal((3, 1f, "Вася \"7\""), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        // Asking for an entry as another type gives the fallback, without converting: "volume"
        // holds a float, so GetInt returns -1.
        Assert.Equal((-1, "none"), (Prefs.GetInt("volume", -1), Prefs.GetString("count", "none")));
        Assert.False(Prefs.HasKey("gone"));

        Prefs.DeleteAll();
        _app.Relaunch();
        Assert.False(Prefs.HasKey("count"));
    }

    [Fact]
    public void AFlushWithNothingChangedWritesNothing()
    {
        Save(1);
        // With the file gone, a needless write would show as its return.
        File.Delete(Path);

        Save(1);

        Assert.False(File.Exists(Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"step": {"int": """)]
    [InlineData("""{"step": {"int": "two"}}""")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndThePreviousVersionLoaded(string damage)
    {
        Save(1);
        // The second write keeps the first as the previous version, which is why 1 is expected
        // after the damage.
        Save(2);
        File.WriteAllText(Path, damage);

        _app.Relaunch();
        Assert.Equal(1, Prefs.GetInt("step"));
        Assert.Equal(damage, File.ReadAllText(Path + SafeFile.DamagedSuffix));

        // A second start must find the same value, so the recovery has to last beyond the run that
        // made it.
        _app.Relaunch();
        Assert.Equal(1, Prefs.GetInt("step"));
    }

    [Fact]
    public void WithBothVersionsDamagedTheStoreStartsEmptyAndSavesAgain()
    {
        File.WriteAllText(Path, "{");
        File.WriteAllText(Path + SafeFile.PreviousSuffix, "[");

        Assert.False(Prefs.HasKey("step"));
        Save(5);

        _app.Relaunch();
        Assert.Equal(5, Prefs.GetInt("step"));
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheOldFileAndIsTriedAgain()
    {
        Save(1);
        var before = File.ReadAllText(Path);
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched. The logged error must carry no exception, or disposing the app would fail the
        // test.
        var obstacle = Directory.CreateDirectory(Path + ".tmp");

        Save(2);
        Assert.Contains(_app.Log, entry => entry.Type == LogType.Error);
        Assert.Equal(before, File.ReadAllText(Path));

        obstacle.Delete();
        _app.Relaunch();
        Assert.Equal(2, Prefs.GetInt("step"));
    }

    [Fact]
    public void ADeletedFileDoesNotComeBackFromItsPreviousVersion()
    {
        Save(1);
        // Two writes leave a previous version behind, which Exists must not find after the delete.
        Save(2);

        SafeFile.Delete(Path);

        Assert.False(SafeFile.Exists(Path));
    }

    private static void Save(int step)
    {
        Prefs.SetInt("step", step);
        Prefs.Flush();
    }
}
