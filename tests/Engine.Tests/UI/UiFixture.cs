namespace Haven.Engine.Tests.UI;

/// <summary>An application with one screen canvas, on a screen of the reference size.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        App.Devices.ScreenSize = new Vector2(1280, 720);
        Canvas = App.Add(new Canvas());
    }

    protected TestApp App { get; } = new();

    protected Canvas Canvas { get; }

    protected UiRect Root => Canvas.Rect;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks where a rectangle is on the screen, in pixels from the bottom left.</summary>
    protected static void AssertCovers(UiRect rect, float x, float y, float width, float height)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var size = corners[2] - corners[0];
        var actual = Vector4.Round(new Vector4(corners[0].X, corners[0].Y, size.X, size.Y) * 10) / 10;
        Assert.Equal(Vector4.Round(new Vector4(x, y, width, height) * 10) / 10, actual);
    }
}
