/*
 * Tests the savers that turn one object into one file: binary, JSON wrapped in binary, and two
 * kinds of JSON. The theories run the same steps over every entry of Savers, so shared behaviour
 * is checked once and a new saver is covered by adding it there. The other tests pin what differs:
 * file modes and exact bytes. Each test works in a temporary folder of its own.
 */
using System.Text;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Tests.SaveFiles;

public sealed class FileSaverTests : IDisposable
{
    /// <summary>
    /// Only the extension of a key is used: it must be the one that the saver appends. The stem
    /// just labels the test case.
    /// </summary>
    private static readonly Dictionary<string, FileSaver> Savers = new()
    {
        ["binary.txt"] = new BinarySave(),
        ["wrapped.bat"] = new BinarySaveWithJsonSystem(new JsonPackageSave()),
        ["package.json"] = new JsonPackageSave(),
        ["engine.json"] = new JsonEngineSave(),
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("haven-test-").FullName;

    public static TheoryData<string> Files => [.. Savers.Keys];

    /// <summary>
    /// Has no extension, because the savers add theirs.
    /// </summary>
    private string Save => Path.Join(_folder, "save");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Files))]
    public async Task EitherVariantReadsWhatTheOtherWrote(string file)
    {
        var saver = Savers[file];

        saver.Write(Save, new Link { Name = "Лис 🦊" });
        Assert.Equal("Лис 🦊", (await saver.ReadAsync<Link>(Save))!.Name);
        await saver.WriteAsync(Save, new Link { Name = "b" });
        Assert.Equal("b", saver.Read<Link>(Save)!.Name);
        // A single file means that the second write replaced the first and that no temporary file
        // stayed behind.
        Assert.Equal([Save + Path.GetExtension(file)], Directory.GetFiles(_folder));

        saver.Delete(Save);
        // Deleting a file that is already gone is not an error.
        saver.Delete(Save);
        Assert.False(saver.IsFileExist(Save));
        await Assert.ThrowsAsync<FileNotFoundException>(() => saver.ReadAsync<Link>(Save));
        // A write does not create missing folders.
        Assert.Throws<DirectoryNotFoundException>(() => saver.Write(Path.Join(Save, "inner"), new Link()));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public async Task AFailedWriteLeavesTheOldFile(string file)
    {
        var saver = Savers[file];
        saver.Write(Save, new Link { Name = "old" });

        Assert.ThrowsAny<Exception>(() => saver.Write(Save, new Unwritable()));
        await Assert.ThrowsAnyAsync<Exception>(() => saver.WriteAsync(Save, new Unwritable()));

        // A folder in the way of the temporary file stands in for a disk that refuses.
        Directory.CreateDirectory($"{Save}{Path.GetExtension(file)}.tmp");
        // The folder bears the target's name plus ".tmp", so this step relies on the savers
        // writing there before they replace the target.
        Assert.ThrowsAny<Exception>(() => saver.Write(Save, new Link { Name = "new" }));
        Assert.Equal("old", saver.Read<Link>(Save)!.Name);
    }

    [Fact]
    public void TheBinarySaverFollowsTheModeAndTheJsonSaversDoNot()
    {
        var binary = SaveSystemInstaller.FileSaver();
        Assert.Throws<FileNotFoundException>(() => binary.Write(Save, "a", FileMode.Open));
        Assert.Throws<FileNotFoundException>(() => binary.Write(Save, "a", FileMode.Truncate));
        binary.Write(Save, "the first", FileMode.CreateNew);
        Assert.Throws<IOException>(() => binary.Write(Save, "b", FileMode.CreateNew));

        // Append puts a second complete stream after the first. A read stops at the end of the
        // first one, so the old value still comes back.
        binary.Write(Save, "appended", FileMode.Append);
        Assert.Equal("the first", binary.Read<string>(Save));
        // Open overwrites from the start without cutting the file. The new stream is shorter, so
        // "appended" is still found further on.
        binary.Write(Save, "short", FileMode.Open);
        Assert.Equal("short", binary.Read<string>(Save));
        Assert.Contains("appended", File.ReadAllText(Save + ".txt"));

        // No JSON file exists yet, and FileMode.Open would fail if it were obeyed. The other JSON
        // saver then finds the file because both use the same extension.
        new JsonEngineSave().Write(Save, new Link(), FileMode.Open);
        Assert.True(new JsonPackageSave().IsFileExist(Save));
    }

    [Fact]
    public void TheWrappedFormatIsByteExact()
    {
        var wrapped = new BinarySaveWithJsonSystem(new JsonPackageSave());
        var header = Convert.FromHexString("0001000000FFFFFFFF0100000000000000");
        var arrayOfTwoBytes = Convert.FromHexString("0F010000000200000002");

        // The JSON text of 42 is two bytes long, and those bytes are stored as a byte array in the
        // binary format.
        Assert.Equal([.. header, .. arrayOfTwoBytes, .. "42"u8, 11], wrapped.Serialize(42));
        // The stream is valid binary but holds a string instead of a byte array.
        Assert.Throws<InvalidCastException>(() => wrapped.Deserialize<int>(new BinarySave().Serialize("42")));
    }

    [Fact]
    public void JsonIsAsciiAndOmitsOnlyTheMemberThatClosesALoop()
    {
        var ring = new Link { Name = "é", Next = new() };
        ring.Next.Next = ring;

        // The second link loses Next, which would lead back to the root, but keeps its null Name.
        // The engine saver below leaves a null Next out.
        Assert.Equal(
            """{"Name":"\u00E9","Next":{"Name":null}}""",
            Encoding.UTF8.GetString(new JsonPackageSave().Serialize(ring))
        );
        Assert.Equal(
            """{"Name":"\u00E9"}""",
            Encoding.UTF8.GetString(new JsonEngineSave().Serialize(new Link { Name = "é" }))
        );
    }

    /// <summary>
    /// Fails whichever way a saver takes: it lacks [Serializable], its getter throws and so does
    /// its hook.
    /// </summary>
    private sealed class Unwritable : ISerializationHooks
    {
        public int Value => throw new InvalidOperationException();

        public void OnBeforeSerialize() => throw new InvalidOperationException();

        public void OnAfterDeserialize() { }
    }
}
