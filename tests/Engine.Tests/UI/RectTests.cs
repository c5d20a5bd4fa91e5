/*
 * Checks how rectangles are placed and sized from their anchors, and which graphics lie under a
 * screen point. The first tests compare positions after the screen, the parent or the rectangle
 * itself has changed. The last two collect hits through GraphicsAt, which lists them from the
 * topmost down.
 */
namespace Haven.Engine.Tests.UI;

public sealed class RectTests : UiFixture
{
    /// <summary>
    /// The reference screen is 1280 by 720. Without a match the smaller ratio counts: 1024 by 768
    /// gives 0.8 and 1.07, so 0.8. A match of 0 follows the width, and 0.5 takes the geometric
    /// mean: the ratios 4 and 1 give 2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, null, 1.5f)]
    [InlineData(1024, 768, null, 0.8f)]
    [InlineData(2560, 720, null, 1f)]
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(5120, 720, 0.5f, 2f)]
    public void AnchoredRectanglesFollowTheScaledScreen(float width, float height, float? match, float scale)
    {
        var corner = Root.UiChild("Panel").Stretch(10).UiChild("Corner").At(Alignment.TopRight, -20, -30, 100, 50);
        Canvas.Match = match;

        App.Devices.ScreenSize = new Vector2(width, height);
        App.Step();

        // From the right edge: 10 of the panel's margin, 20 of offset and 100 of width make 130.
        // From the top: 10 + 30 + 50 = 90.
        AssertCovers(corner, width - 130 * scale, height - 90 * scale, 100 * scale, 50 * scale);
    }

    [Fact]
    public void MovingTheObjectMovesTheAnchoredPositionAndSurvivesAResize()
    {
        var panel = Root.UiChild("Panel").Sized(200, 200);
        var child = panel.UiChild("Child").At(Alignment.TopLeft, 10, -10);
        // The local position counts from the panel's centre: -100 + 10 = -90 across and 100 - 10 =
        // 90 up.
        Assert.Equal(new Vector3(-90, 90, 0), child.Owner.LocalPosition);

        child.Owner.LocalPosition += new Vector3(5, 0, 0);
        panel.Sized(400, 200);

        Assert.Equal(new Vector2(15, -10), child.AnchoredPosition);
        // The left edge is now at -200, and the anchored 15 is kept: -200 + 15 = -185.
        Assert.Equal(new Vector3(-185, 90, 0), child.Owner.LocalPosition);
    }

    /// <summary>
    /// The old parent's left edge is at 640 - 100 = 540 and the new one's at 640 - 200 = 440.
    /// </summary>
    [Theory]
    [InlineData(true, 540)]
    [InlineData(false, 440)]
    public void ANewParentKeepsEitherThePlaceOnScreenOrTheAnchoredPosition(bool keepWorldPose, float left)
    {
        var child = Root.UiChild("Old").Sized(200, 100).UiChild("Child").At(Alignment.Left, 0, 0, 20, 20);

        child.Owner.SetParent(Root.UiChild("New").Sized(400, 100).Owner, keepWorldPose);

        AssertCovers(child, left, 350, 20, 20);
    }

    [Fact]
    public void ATemplateTakesItsSizeFromWhereItIsCopiedAndReportsOnlyRealChanges()
    {
        var band = new Template<UiRect>("Band", root => root.UiRect.Dock(Alignment.Top, 40, 8)).Copy(Root.Owner);
        AssertCovers(band, 8, 672, 1264, 40);

        var changes = 0;
        band.SizeChanged += () => changes++;
        band.AnchoredPosition += Vector2.One;
        band.SetSize(UiAxis.Horizontal, 600);

        // Moving raises no event and resizing raises one. SizeDelta is the size less the parent's
        // across the stretched axis: 600 - 1280 = -680.
        Assert.Equal((1, new Vector2(-680, 40)), (changes, band.SizeDelta));
    }

    [Fact]
    public void ThePointerFindsTheTopGraphicButNothingMaskedOrWavedThrough()
    {
        var back = Root.UiChild("Back").Stretch().Add(new Image());
        var window = Root.UiChild("Window").Sized(100, 100);
        window.Add(new RectMask());
        var group = window.Add(new CanvasGroup());
        var wide = window.UiChild("Wide").Sized(400, 50).Add(new Image());

        Assert.Equal([wide, back], GraphicsAt(640, 360));
        // "Wide" reaches from 440 to 840, but the mask cuts it to the window's 590 to 690.
        Assert.Equal([back], GraphicsAt(760, 360));
        group.BlocksPointer = false;
        Assert.Equal([back], GraphicsAt(640, 360));
        Canvas.Enabled = false;
        Assert.Empty(GraphicsAt(640, 360));
    }

    [Fact]
    public void CanvasesAreHitThroughTheCameraInTheirOrder()
    {
        // With 90 degrees, half the screen height (360 pixels) spans 4 units at depth 4, so a unit
        // is 90 pixels. The sign is centred at 640 + 2 * 90 = 820 and covers 775 to 865, while the
        // sheet starts at 800.
        App.Add(new Camera { FieldOfView = 90 });
        var sign = App.Build(root => root.At(2, 0, 4).Scaled(0.01f).Add(new Canvas { Mode = CanvasMode.World }));
        var face = sign.Add(new Image());
        var sheet = App.Add(new Canvas { Mode = CanvasMode.Camera }).Rect.UiChild("Sheet").Dock(Alignment.Right, 480);
        var cover = sheet.Add(new Image());

        Assert.Equal([cover, face], GraphicsAt(820, 360));
        Assert.Equal([face], GraphicsAt(790, 360));
        Assert.Empty(GraphicsAt(770, 360));
        // 9 pixels right and 18 up of the sign's centre are 0.1 and 0.2 units, or 10 and 20 at a
        // scale of 0.01.
        Assert.True(face.Rect.TryScreenToLocal(new Vector2(829, 378), out var local));
        Assert.Equal(new Vector2(10, 20), Vector2.Round(local));
    }

    private static List<Graphic> GraphicsAt(float x, float y)
    {
        var hits = new List<Graphic>();
        Canvases.GraphicsAt(new Vector2(x, y), hits);
        return hits;
    }
}
