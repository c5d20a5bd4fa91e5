/*
 * Checks the screen and interface components by adding them to a simulated stage, changing a
 * device or layout value, and reading the outcome. Most effects need App.Step, which runs a frame;
 * the safe area and the authoring marker are checked right after Add. The shared fixture supplies
 * the application, the stage and the root element.
 */
using Haven.Engine.Tests.UI;
using Haven.Framework.Components;

namespace Haven.Framework.Tests.Components;

public sealed class ScreenComponentTests : UiFixture
{
    /// <summary>
    /// At 720 wide the size is 4. At 960, match 0 keeps the width, so the size falls to 4 × 720 /
    /// 960 = 3, and match 0.5 lands midway at 3.5. Match 1.5 gives 4 and not 4.5, because the
    /// factor is held at 1.
    /// </summary>
    [Theory]
    [InlineData(720, 0, 4)]
    [InlineData(960, 0, 3)]
    [InlineData(960, 0.5f, 3.5f)]
    [InlineData(960, 1.5f, 4)]
    public void TheCameraKeepsTheReferenceWidthOrHeight(int screenWidth, float match, float expected)
    {
        var camera = App.Add(new Camera { Orthographic = true });
        App.Add(
            new CameraOrthographicScale
            {
                cameraComponent = camera,
                autoUpdate = true,
                WidthOrHeight = match,
            }
        );

        // The size changes after the component was added, so only its automatic update can bring
        // the camera to the expected value.
        App.Devices.ScreenSize = new(screenWidth, 1280);
        App.Step();

        Assert.Equal(expected, camera.OrthographicSize, 1e-4);
    }

    [Fact]
    public void OnlyTheChosenEdgesMoveToTheSafeArea()
    {
        var rect = Root.UiChild("Panel");

        rect.Add(
            new SafeScreenArea { rectTransformComponent = rect, initialEdge = SafeAreaEdge.Top | SafeAreaEdge.Left }
        );

        // Left brings AnchorMin.X to 0 and Top brings AnchorMax.Y to 1; the right and bottom
        // anchors keep their 0.5.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(0.5f, 1)), (rect.AnchorMin, rect.AnchorMax));
    }

    [Fact]
    public void TheFitterTakesTheAimedSizeOnItsConstrainedAxes()
    {
        var label = Root.UiChild("Label").Add(new Label { Text = "A few words to measure" });

        var fitter = Root.UiChild("Backing").Add(new AimedContentSizeFitter { _aimedRect = label.Rect });
        // Only the width is constrained, so it comes from the label while the height stays at 100.
        fitter.horizontalFit = AimedContentSizeFitter.FitMode.PreferredSize;
        App.Step();

        Assert.Equal(new Vector2(label.PreferredWidth, 100), fitter.Rect.Size);
    }

    [Fact]
    public void TheConsoleLoadsOnlyWhenAllowedAndLeavesAtFiveFingers()
    {
        BuiltInResources.Add(DebugConsoleProvider.TemplatePath, () => new Template("Console", _ => { }));
        // With its default flags the provider destroys itself and shows no console.
        var unwanted = App.Add(new DebugConsoleProvider());
        Assert.False(IsShownAfter(fingers: 0));
        Assert.True(unwanted.IsDestroyed);

        App.Add(new DebugConsoleProvider { _enableSelfDestruct = false, _enableInEditor = true });
        Assert.True(IsShownAfter(fingers: 4));
        Assert.False(IsShownAfter(fingers: 5));

        // Adds one resting touch per finger, then steps a frame so the provider can react before
        // the console is looked up by name.
        bool IsShownAfter(int fingers)
        {
            for (var finger = 0; finger < fingers; finger++)
            {
                App.Devices.AddTouch(new(finger, TouchPhase.Stationary, default, default));
            }

            App.Step();
            return Stage.FindObject("Console") is not null;
        }
    }

    [Fact]
    public void AnAuthoringMarkerInASceneIsReported()
    {
        App.Add(new RaycastBypassEditorUI());

        // The exception is collected by the application and does not reach the caller of Add, so
        // it has to be taken from there.
        Assert.Equal(
            "\"Test\" has editor only \"RaycastBypassEditorUI\" component.",
            Assert.Single(App.TakeExceptions()).Message
        );
    }
}
