/*
 * Checks how assets, scenes, built-in resources and packaged files are found and loaded. Catalog
 * loads return handles that finish on a later step or at once when waited for, and a failed load
 * shows in the handle's status instead of an exception at the caller. Each test registers the
 * entries it needs before asking for them.
 */
namespace Haven.Engine.Tests;

public sealed class CatalogTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ALoadFinishesLaterOrWhenWaitedForAndSharesItsAsset()
    {
        Catalog.Add(Catalog.AtlasKey("Flags", "en"), () => new RawText("flag"), downloadBytes: 40);
        Assert.Equal(40, Catalog.GetDownloadSize("Flags[en]").WaitForCompletion());

        var later = Catalog.Load<RawText>("Flags[en]");
        var now = Catalog.Load<RawText>("Flags[en]").WaitForCompletion();
        // Waiting for the second load finishes that one alone; the first handle still needs a
        // step, and then yields the same asset.
        Assert.False(later.IsDone);
        _app.Step();

        Assert.Equal(("flag", LoadStatus.Succeeded), (now!.Text, later.Status));
        Assert.Same(now, later.Result);
        Assert.Equal(0, Catalog.GetDownloadSize("Flags[en]").WaitForCompletion());

        later.Release();
        // Releasing one handle empties it but leaves the asset alive for the other load.
        Assert.Equal((false, null, true), (later.IsValid, later.Result, now.IsAlive));
    }

    [Fact]
    public void FailuresCompleteTheHandleWithoutThrowing()
    {
        Catalog.Add("text", () => new RawText(""));
        Catalog.Add("broken", () => throw new FormatException());
        var released = Catalog.Load<RawText>("text");
        released.Release();

        // In turn: an unknown key, no key, the wrong type, a factory that throws, the size of an
        // unknown key, and a handle already released.
        LoadHandle[] handles =
        [
            Catalog.Load<RawText>("unknown"),
            Catalog.Load<RawText>(null),
            Catalog.Load<Template>("text"),
            Catalog.Download("broken"),
            Catalog.GetDownloadSize("unknown"),
            released,
        ];
        _app.Step();

        Assert.All(handles, handle => Assert.Equal(LoadStatus.Failed, handle.Status));
        Assert.All(handles, handle => Assert.True(handle.Task.IsCompletedSuccessfully));
        // Of all these failures, only the factory's exception is reported to the app.
        Assert.IsType<FormatException>(Assert.Single(_app.TakeExceptions()));
    }

    [Fact]
    public void ScenesLoadByKeyAndCanWaitForActivation()
    {
        Catalog.Add("annex", () => new SceneDefinition("Annex", _ => { }));

        var load = Catalog.LoadScene("annex", LoadMode.Additive, activateOnLoad: false);
        var unknown = Catalog.LoadScene("nowhere");
        // The known scene is held back until activation is allowed, whereas the unknown one
        // completes with no scene.
        _app.Step(2);
        Assert.Equal((false, true, null), (load.IsDone, unknown.IsDone, unknown.Scene));

        load.AllowActivation = true;
        _app.Step();
        Assert.Equal(["Empty", "Annex"], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ResourcesAreFoundByPathAndType()
    {
        BuiltInResources.Add("Notes/b", () => new RawText("b"));
        BuiltInResources.Add("Notes/Old/a", () => new RawText("a"));
        BuiltInResources.Add("Notes/frame", () => new Template("frame", _ => { }));
        // This path begins with the same letters but lies outside the Notes folder, so LoadAll
        // must leave it out.
        BuiltInResources.Add("NotesToo/c", () => new RawText("c"));

        Assert.Equal(["b", "a"], BuiltInResources.LoadAll<RawText>("Notes").Select(note => note.Text));
        Assert.Null(BuiltInResources.Load<RawText>("Notes/frame"));
        Assert.Null(BuiltInResources.Load<RawText>("Notes/missing"));
    }

    [Fact]
    public void OnlyPackagedFilesCanBeRead()
    {
        PackagedFiles.Initialize();

        Assert.NotNull(PackagedFiles.Read("Haven.Engine.dll"));
        // The path leaves the root and comes back to the very file read above, so the null comes
        // from the refusal and not from a missing file.
        Assert.Null(PackagedFiles.Read($"../{new DirectoryInfo(PackagedFiles.Root).Name}/Haven.Engine.dll"));
    }
}
