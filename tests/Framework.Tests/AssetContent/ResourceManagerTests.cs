/*
 * Checks loading by key through the resource manager and the providers built on it: what is
 * cached, what a failed load returns or logs, and how scenes are loaded. Each test makes its own
 * TestApp, registers assets in Catalog or BuiltInResources, and uses Finish to run an asynchronous
 * load to its end. TakeLines shows what was logged on the way.
 */
using Haven.Framework.AssetContent;

namespace Haven.Framework.Tests.AssetContent;

public sealed class ResourceManagerTests
{
    [Fact]
    public void OverlappingLoadsShareOneCachedAssetUntilMemoryIsCleared()
    {
        using var app = new TestApp();
        var manager = ResourceManagerInstaller.Addressable();
        Catalog.Add("Text", () => new RawText("a"));

        // Both loads are started before either can finish.
        var both = app.Finish(
            Task.WhenAll(manager.LoadAssetAsync<RawText>("Text"), manager.LoadAssetAsync<RawText>("Text"))
        );

        Assert.Equal(["a", "a"], both.Select(text => text?.Text));
        // Complete on return, with no frame run, so it comes from the cache; after ClearMemory the
        // same call has to wait again.
        Assert.True(manager.LoadAssetAsync<RawText>("Text").IsCompletedSuccessfully);
        manager.ClearMemory();
        Assert.False(manager.LoadAssetAsync<RawText>("Text").IsCompleted);
        Assert.Empty(app.TakeLines());
    }

    [Fact]
    public void EachFormReportsABadKeyInItsOwnWay()
    {
        using var app = new TestApp();
        var manager = ResourceManagerInstaller.Addressable();
        Catalog.Add("Text", () => new RawText("a"));

        Assert.Null(manager.LoadAsset<RawText>("Gone"));
        Assert.Null(app.Finish(manager.LoadAssetAsync<RawText>("Gone")));
        Assert.Null(manager.LoadAsset<Template>("Text"));
        // Three loads failed but two lines are logged: the missing key is reported by one of its
        // two loads, and the wrong type by the other line.
        Assert.Equal(
            ["Asset key not found: \"Gone\"", "[error] Asset loading error: Status=Failed; IsDone=True; Key=Text"],
            app.TakeLines()
        );
        // The failed load as a Template does not spoil the key for its right type.
        Assert.NotNull(manager.LoadAsset<RawText>("Text"));
        Assert.Throws<ArgumentException>(() => manager.LoadAsset<RawText>(""));
        // A missing scene throws, where a missing asset gives null.
        Assert.Throws<ArgumentException>(() => app.Finish(manager.LoadSceneAsync("Gone")));

        app.Application.IsEditor = true;
        // In the editor the same miss throws, and the key is passed as the exception's parameter
        // name.
        Assert.Throws<ArgumentNullException>("Gone", () => manager.LoadAsset<RawText>("Gone"));
    }

    [Fact]
    public void ScenesLoadByKeyAndByName()
    {
        using var app = new TestApp();
        Catalog.Add("Key", () => new SceneDefinition("Cave", _ => { }));

        app.Finish(ResourceManagerInstaller.Addressable().LoadSceneAsync("Key", activateOnLoad: false));
        // Loaded but held back, so the first scene stays active until the second load.
        Assert.Equal("Empty", Stage.Active.Name);
        app.Finish(ResourceManagerInstaller.Addressable().LoadSceneAsync("Key"));
        app.Finish(ResourceManagerInstaller.Resources().LoadSceneAsync("Empty", LoadMode.Additive));

        // The plain load replaced the first scene, and the additive one added "Empty" beside
        // "Cave".
        Assert.Equal(["Cave", "Empty"], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void AProviderRemembersOnlyWhatItLoadedAsynchronouslyWhateverTheKey()
    {
        using var app = new TestApp();
        var (lamps, texts) = (new Lamps(), new Texts());
        BuiltInResources.Add("Lamp", () => new Template("Lamp", root => root.Add(new Light())));
        BuiltInResources.Add("Stone", () => new Template("Stone", _ => { }));
        BuiltInResources.Add("a", () => new RawText("a"));
        BuiltInResources.Add("b", () => new RawText("b"));

        Assert.NotNull(lamps.GetTemplate("Lamp"));
        // "Stone" exists but has no Light, so it is refused. It also shows that the lamp just
        // loaded synchronously was not remembered.
        Assert.Null(lamps.GetTemplate("Stone"));
        Assert.Null(app.Finish(lamps.GetTemplateAsync("Gone")));
        Assert.Equal(2, app.TakeLines().Count);
        // The left argument runs first, so the lamp is already remembered when "Stone" is asked
        // for and is returned in its place.
        Assert.Same(app.Finish(lamps.GetTemplateAsync("Lamp")), lamps.GetTemplate("Stone"));

        var first = app.Finish(texts.GetSettingsAssetAsync("a"))!;
        Assert.Same(first, texts.GetSettingsAsset("b"));
        // A destroyed asset no longer counts as remembered, so the next call loads by its own key.
        first.Destroy();
        Assert.Equal("b", texts.GetSettingsAsset("b")!.Text);
    }

    private sealed class Lamps() : TemplateProviderByAddress<Light>(new ResourceManager());

    private sealed class Texts() : SettingsAssetProviderByAddress<RawText>(new ResourceManager());
}
