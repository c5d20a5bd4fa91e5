/*
 * Checks the graphics quality level, chosen by hand or by frame rate, and the components that swap
 * materials to save work. Each test runs against its own composed app, which the constructor steps
 * once and Dispose shuts down. Quality tests drive the service or its button event and then read
 * the scene, the relaunched service or the save. Material tests build renderers, step the app so
 * that the components act, and compare material instances.
 */
using Haven.Engine.Tests;
using static Haven.Game.App.Picture.ManualGraphicsQualityLevel;

namespace Haven.Game.Tests.App;

public sealed class PictureTests : IDisposable
{
    private readonly TestApp _app = ComposedApp.Launch();

    public PictureTests() => _app.Step();

    /// <summary>
    /// Resolved on each use, so that after a relaunch the assertions ask the running app and not an
    /// instance from before it.
    /// </summary>
    private GraphicsQualityService Service => _app.Resolve<GraphicsQualityService>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AChosenLevelReachesTheSunAndTheCameraAndOutlastsTheRun()
    {
        var (sun, camera) = (new Light(), new Camera());
        _app.Load(root =>
        {
            root.Add(sun).Owner.Add(new DirectionalLightController());
            root.Add(camera);
        });
        Assert.Equal((1.5f, 600f), (sun.Intensity, camera.Far));
        // Automatic mode is switched on first, so the false expected at the end shows that
        // pressing a quality button turns it off.
        Service.EnableAutoGraphics();

        _app.Resolve<IPublisher<QualityButtonEvent>>().Publish(new() { manualGraphicsQualityLevel = High });
        Assert.Equal((1f, 1000f), (sun.Intensity, camera.Far));

        _app.Relaunch();
        _app.Step();
        Assert.Equal(
            (High, 2, false),
            (Service.GetCurrentGraphicsQuality(), Quality.Index, Service.IsAutoGraphicsEnabled)
        );
    }

    /// <summary>
    /// Starting from Medium leaves room to move either way: 32 frames a second lowers the level, 40
    /// keeps it and 64 raises it.
    /// </summary>
    [Theory]
    [InlineData(32, "Low")]
    [InlineData(40, "Medium")]
    [InlineData(64, "High")]
    public void AutomaticModeMovesOneLevelAfterThirtySeconds(int framesPerSecond, string level)
    {
        Service.SetGraphicsQuality(Medium);
        Service.EnableAutoGraphics();

        // Frames times frame length gives 29 seconds at any rate, for example 928 frames of 1/32
        // second. The two seconds below then cross the thirty-second mark.
        _app.Step(29 * framesPerSecond, 1.0 / framesPerSecond);
        Assert.Equal(Medium, Service.GetCurrentGraphicsQuality());
        _app.Step(2 * framesPerSecond, 1.0 / framesPerSecond);
        Assert.Equal(level, Saves.Load().PlayerData.SelectedGraphicsQuality);
    }

    [Fact]
    public void ASavedLevelThatNamesNothingFallsBackToLow()
    {
        // Enum parsing accepts a numeric text such as "7" even when no member has that value, so a
        // successful parse alone does not prove a valid level.
        _app.Resolve<DataLoader>().PlayerData.SelectedGraphicsQuality = "7";
        _app.Relaunch();
        _app.Step();

        Assert.Equal("Low", Saves.Load().PlayerData.SelectedGraphicsQuality);
    }

    [Fact]
    public void TiledBlocksOfOneScaleShareACopyUntilTheirSceneEnds()
    {
        var (trim, planks) = (new Material(), new Material());
        var (plain, trimmed, larger) = (Tiled(2, planks), Tiled(2, trim, planks, trim), Tiled(3, planks));
        _app.Step();

        var copy = plain.Material!;
        // Just the slot that held planks is replaced, and by the very instance the other block of
        // scale 2 uses; both trim slots stay.
        Assert.Equal([trim, copy, trim], trimmed.Materials);
        Assert.Equal(
            (new Vector3(2), new Vector3(3)),
            (copy.GetVector("_ObjectScale"), larger.Material!.GetVector("_ObjectScale"))
        );
        // The scale is written to the copy, so the shared source material stays unchanged for
        // other users.
        Assert.False(planks.HasProperty("_ObjectScale"));

        _app.Load(_ => { });
        Assert.False(copy.IsAlive);

        MeshRenderer Tiled(float scale, params Material[] materials) =>
            _app.Build(root =>
                    root.Scaled(scale)
                        .Add(new MeshRenderer { Materials = materials })
                        .Owner.Add(new TextureTiler { _material = planks })
                )
                .Get<MeshRenderer>();
    }

    [Fact]
    public void ListedMaterialsCollapseToOneForEachColor()
    {
        Material[] materials =
        [
            new() { Color = Color.Red },
            new() { Color = Color.Red },
            new() { Color = Color.Blue },
            new(),
        ];
        var course = _app.Build(root =>
        {
            Array.ForEach(materials, material => root.Child("Block").Add(new MeshRenderer { Material = material }));
            // The range takes the first three materials, leaving the fourth unlisted so that the
            // last assertion can show it is left alone.
            root.Add(
                new MaterialOptimizer
                {
                    _targetTransform = root,
                    _universalMaterial = new("Universal"),
                    _materials = [.. materials[..3]],
                }
            );
        });
        _app.Step();

        var used = course.FindAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Material!);
        Assert.Same(used[0], used[1]);
        // The replacement is made from the universal material but keeps the color of the one it
        // replaces.
        Assert.Equal(("Universal", Color.Blue), (used[2].Name, used[2].Color));
        Assert.Same(materials[3], used[3]);
    }
}
