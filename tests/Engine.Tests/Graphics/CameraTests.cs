/*
 * Checks that a camera's conversions between world, pixel and clip space agree, which boxes its
 * frustum keeps, and how the main camera is chosen. xUnit creates the class anew for each case, so
 * each gets its own app, and Dispose takes that app down afterwards.
 */
namespace Haven.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        var camera = _app.Add(new Camera { Orthographic = orthographic });
        camera.Owner.SetPose(new(3, 2, -5), Quaternion.Euler(20, 70, 0));
        // In the camera's own axes the point is 1 right, 2 up and 10 ahead, so it must land right
        // of and above the screen's middle, with a depth of 10 measured along the view axis rather
        // than from the eye.
        var point = camera.Owner.TransformPoint(new(1, 2, 10));

        var onScreen = camera.WorldToScreenPoint(point);
        var pixel = new Vector2(onScreen.X, onScreen.Y);
        var ray = camera.ScreenPointToRay(pixel);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(pixel.X > Screen.Width / 2f && pixel.Y > Screen.Height / 2f);
        Assert.Equal(10, onScreen.Z, 0.001f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(pixel, 10)), 0.001f);
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(point, ray.Origin))), 0.001f);
        // Dividing by W brings clip coordinates to the range -1 to 1; adding one and halving gives
        // 0 to 1, so a clip position of 0 becomes the middle pixel.
        Assert.Equal(
            0,
            Vector2.Distance(pixel, (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size),
            0.05f
        );
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 6.5f, 10, true)]
    [InlineData(0, 9, 10, false)]
    [InlineData(-14, 0, 10, false)]
    [InlineData(0, 0, -3, false)]
    [InlineData(0, 0, 52, false)]
    public void TheFrustumKeepsBoxesThatReachIntoView(float x, float y, float z, bool isKept)
    {
        var camera = _app.Add(new Camera { Far = 50 });

        Assert.Equal(isKept, new Frustum(camera.ViewProjection).Touches(new(x, y, z), Vector3.One));
    }

    [Fact]
    public void TheMainCameraIsTheTopmostThatShowsTheWorldInTheWindow()
    {
        var upper = _app.Add(new Camera { Order = 1 });
        var lower = _app.Add(new Camera());
        // Both of these outrank the expected camera by Order, yet neither may win: one is stacked
        // on another picture, the other draws into a texture.
        _app.Add(new Camera { Order = 2, Backdrop = CameraBackdrop.Stacked });
        _app.Add(new Camera { Order = 3, Target = new RenderTexture("Preview", 8, 8) });
        Assert.Same(upper, Camera.Main);

        upper.Enabled = false;

        Assert.Same(lower, Camera.Main);
    }
}
