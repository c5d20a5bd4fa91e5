/*
 * Checks repositories that store entities as files in a folder, and read-only ones over built-in
 * resources. The tests open a repository through RepositoryInstaller or its manager, change it,
 * and compare what a read, the folder or the log then gives. xUnit builds the class anew for each
 * test, so _app is fresh in each one and Dispose ends it.
 */
using Haven.Framework.Repositories;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Tests.Repositories;

public sealed class RepositoryTests : IDisposable
{
    /// <summary>
    /// A file name is this prefix, then the id, then the saver's extension. The nested type is
    /// joined with a dot, where Type.FullName would have a plus sign.
    /// </summary>
    private const string PetName = "Haven.Framework.Tests.Repositories.RepositoryTests.Pet";

    private readonly TestApp _app = new();

    private static string Folder => DataFolder.PathOf("pets/");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void IdsFollowTheHighestInUse()
    {
        // Without its trailing slash the path still works, but a warning is logged before the line
        // about the new folder.
        var pets = Open(Folder.TrimEnd('/'));
        Assert.Equal([0, 1, 2], [pets.Create(new()), pets.Create(new()), pets.Create(new())]);
        Assert.Collection(
            _app.TakeLines(),
            line => Assert.StartsWith("Possibly specified path", line),
            line => Assert.Contains("New repository path created", line)
        );

        // With 1 and 2 gone the highest id left is 0, so the next one is 1. A deleted id is
        // therefore handed out again.
        pets.Delete(new() { Id = 1 });
        pets.Delete(new() { Id = 2 });
        Assert.Null(pets.Read(1));
        Assert.Equal(1, pets.Create(new()));

        pets.CreateById(new() { Id = 9 });
        pets.CreateById(new() { Id = 2_000_000_000 });
        Assert.Equal(2_000_000_001, pets.Create(new()));
        // The second repository knows the entities just from the folder. Ids come back in numeric
        // order, whereas sorting by file name would put 2000000000 before 9.
        Assert.Equal([0, 1, 9, 2_000_000_000, 2_000_000_001], Open(Folder).ReadAll().Select(pet => pet.Id));
    }

    [Fact]
    public void WhatIsSkippedOrFailsKeepsTheStoredEntity()
    {
        var pets = Open(Folder);
        pets.Create(new() { Tag = "first" });
        // Id is left at 0, the id that Create has just given out, so this replaces "first".
        pets.Update(new() { Tag = "second" });
        _app.TakeLines();

        pets.CreateById(new() { Tag = "third" });
        pets.Update(new() { Id = 5 });
        pets.Delete(new() { Id = 5 });
        // BinarySave refuses a HashSet. The exception must come before the stored file is touched,
        // as the read below still finds "second".
        Assert.Throws<NotSupportedException>(() => pets.Update(new() { Tag = new HashSet<int>() }));

        Assert.Equal("second", Assert.Single(pets.ReadAll()).Tag);
        Assert.Equal(
            [
                $"[error] File {PetName}0 with id=0 already exist. File creation skipped!",
                "Cannot find file with id=5. Update skipped",
                "Cannot find file with id=5. Delete skipped",
            ],
            _app.TakeLines()
        );
    }

    [Fact]
    public void ForeignFilesAreDeletedAndNamesWithoutAnIdAreIgnored()
    {
        // Both names contain the entity name, so opening spares them, but neither yields an id:
        // 99999999999 does not fit an int, and the other has text before the prefix.
        string[] kept = [$"{Folder}{PetName}99999999999.txt", $"{Folder}Old{PetName}7.txt"];
        Directory.CreateDirectory(Folder);
        Array.ForEach([.. kept, Folder + "notes.txt"], path => File.WriteAllText(path, ""));

        var pets = Open(Folder);

        Assert.Equal(kept, Directory.GetFiles(Folder).Order());
        Assert.Empty(pets.ReadAll());
        Assert.Equal(0, pets.Create(new()));
    }

    [Fact]
    public void CreateMovesOnFromAnIdThatTheScanMissed()
    {
        var pets = RepositoryInstaller.File<Pet>(Folder, new NumberedFormat());

        // The scan sees no ".v2" file and would offer 0 twice; the second Create has to notice
        // that 0 is taken and go on to 1.
        Assert.Equal((0, 1), (pets.Create(new()), pets.Create(new())));
        Assert.Equal(1, pets.Read(1)!.Id);
    }

    [Fact]
    public void AFileOfAnotherSaverIsNotReadAsAnEmptyEntity()
    {
        // Coin is a struct, so a failed read could pass for a valid Coin with id 0 instead of
        // null.
        RepositoryInstaller.File<Coin>(Folder, new JsonPackageSave()).Create(new());

        Assert.Empty(RepositoryInstaller.File<Coin>(Folder, new BinarySave()).ReadAll());
    }

    [Fact]
    public void BuiltInEntitiesAreReadOnly()
    {
        var badges = new ResourcesRepositoryManager<Badge>("Badges/");
        var pets = RepositoryInstaller.StaticResources<Pet>("Pets/", new JsonPackageSave());
        BuiltInResources.Add($"Pets/{PetName}3", () => new RawText("""{"Id":3}"""));
        BuiltInResources.Add("Badges/" + badges.GetEntityUniqueName(4), () => new Badge { Id = 4 });

        Assert.Equal((3, 3, null), (pets.Read(3)!.Id, pets.ReadAll().Single().Id, pets.Read(4)));
        Assert.Same(badges.Read(4), badges.ReadAll().Single());
        Assert.Equal(
            "Create in resources not supported",
            Assert.Throws<NotSupportedException>(() => pets.CreateById(new())).Message
        );
        // The two sources do not mix: Pet is no Asset and needs a saver, while Badge is an Asset
        // and is refused with one.
        Assert.Throws<NotSupportedException>(() => new ResourcesRepositoryManager<Pet>("Pets/"));
        Assert.Throws<NotSupportedException>(() =>
            RepositoryInstaller.StaticResources<Badge>("Badges/", new BinarySave())
        );
    }

    private static IRepository<Pet> Open(string path) => RepositoryInstaller.File<Pet>(path, new BinarySave());

    [Serializable]
    private sealed class Pet : IHasBasicId
    {
        public int Id { get; set; }

        public object? Tag { get; init; }
    }

    private record struct Coin(int Id) : IHasBasicId;

    private sealed class Badge : Asset, IHasBasicId
    {
        public int Id { get; set; }
    }

    /// <summary>Its extension does not match the pattern of entity files.</summary>
    private sealed class NumberedFormat() : FileSaver(".v2")
    {
        public override byte[] Serialize<T>(T entity) => new BinarySave().Serialize(entity);

        public override T Deserialize<T>(byte[] bytes) => new BinarySave().Deserialize<T>(bytes);
    }
}
