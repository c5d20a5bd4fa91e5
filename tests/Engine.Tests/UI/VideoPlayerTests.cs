/*
 * Plays a tiny animation from a file and checks the picture over time, then feeds the player files
 * cut short. Play writes the bytes to a file in the test's data folder and starts a player on a
 * new image; App.Run then moves time on.
 */
namespace Haven.Engine.Tests.UI;

public sealed class VideoPlayerTests : UiFixture
{
    /// <summary>Two by two pixels: red for 0.1 s, then blue for 0.2 s.</summary>
    public static byte[] RedThenBlue =>
        Convert.FromBase64String(
            "R0lGODlhAgACAPAAAP8AAAAAACH5BAAKAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAAAgACAAACAoRR"
                + "ACH5BAAUAAAALAAAAAACAAIAgAAA/wAAAAIChFEAOw=="
        );

    [Fact]
    public void FramesShowForTheirOwnDelaysAndLoop()
    {
        var image = Play(RedThenBlue);
        var reds = new List<byte>();
        // The times add up to 0.04, 0.14, 0.24 and 0.34 s. One round lasts 0.3 s, so the last
        // falls 0.04 s into the second round and is red again.
        foreach (var seconds in new[] { 0.04, 0.1, 0.1, 0.1 })
        {
            App.Run(seconds);
            reds.Add(image.Texture!.Pixels[0]);
        }

        Assert.Equal([255, 0, 0, 255], reds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(30)]
    public void ABrokenFileIsLoggedAndShowsNothing(int length)
    {
        var image = Play(RedThenBlue[..length]);
        App.Run(0.5);

        Assert.Null(image.Texture);
        Assert.Contains(App.Log, entry => entry.Message.Contains("not an animated GIF"));
    }

    [Fact]
    public void AFileCutShortAnywhereNeverThrows()
    {
        for (var length = 0; length < RedThenBlue.Length; length++)
        {
            var image = Play(RedThenBlue[..length]);
            // Longer than one full round, so the later frames are reached as well.
            App.Run(0.4);
            image.Owner.Destroy();
        }

        Assert.Empty(App.TakeExceptions());
    }

    /// <summary>
    /// The same path is written over on each call.
    /// </summary>
    private Image Play(byte[] video)
    {
        var path = Path.Combine(App.DataFolder, "video");
        File.WriteAllBytes(path, video);
        var image = Root.UiChild("Video").Add(new Image());
        image.Owner.Add(new VideoPlayer { Url = path }).Play();
        return image;
    }
}
