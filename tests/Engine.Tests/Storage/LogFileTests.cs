/*
 * Writes about four million characters, far more than a short log needs, to check that the files
 * stay within MaxBytes and that the newest lines survive.
 */
namespace Haven.Engine.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogStaysBoundedKeepsItsEndAndCountsRepeats()
    {
        using var app = new TestApp();
        LogFile.Start();

        for (var i = 0; i < 4000; i++)
        {
            GameLog.Info($"{i} {new string('x', 1000)}");
        }

        Enumerable.Range(0, 3).ToList().ForEach(_ => GameLog.Warning("again"));
        // Disposes the application before the files are read; the count of repeats must be written
        // by then.
        app.Relaunch();

        Assert.All(new DirectoryInfo(app.DataFolder).GetFiles(), file =>
            Assert.InRange(file.Length, 1, LogFile.MaxBytes)
        );
        Assert.Equal(2, Directory.GetFiles(app.DataFolder).Length);
        var lines = File.ReadAllLines(DataFolder.PathOf(LogFile.FileName));
        // Of three equal warnings the first is written out and the other two become the count on
        // the last line.
        Assert.Contains("Log: 3999 x", lines[^3]);
        Assert.EndsWith("Warning: again", lines[^2]);
        Assert.EndsWith("(and 2 more of the same)", lines[^1]);
    }
}
