using System.Diagnostics.CodeAnalysis;

namespace Haven.Engine.Storage;

/// <summary>
/// Replaces files instead of rewriting them, so that a kill at any moment leaves the old or the new content, and
/// keeps the previous version to fall back on.
/// </summary>
public static class SafeFile
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged";
    private const string TemporarySuffix = ".tmp";

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + PreviousSuffix);

    /// <summary>Creates missing folders. A failure is thrown, and leaves the file as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = WriteTemporary(path, content);
        if (File.Exists(path))
        {
            File.Replace(temporary, path, path + PreviousSuffix);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    /// <summary>As <see cref="Write"/>, but in a folder that must exist, and without keeping the previous version.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content) =>
        File.Move(WriteTemporary(path, content), path, overwrite: true);

    /// <summary>As <see cref="Write"/>, but a failure is logged and answered with false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            Write(path, content);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            GameLog.Error($"Could not write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Reads the newest version that <paramref name="parse"/> accepts. A version for which it throws or returns
    /// nothing is damaged, and is set aside. False when no sound version is left.
    /// </summary>
    public static bool TryRead<T>(string path, Func<byte[], T?> parse, [NotNullWhen(true)] out T? value) =>
        TryReadVersion(path, parse, out value) || TryReadVersion(path + PreviousSuffix, parse, out value);

    /// <summary>Deletes the previous version too, or reading would bring the file back.</summary>
    public static void Delete(string path)
    {
        foreach (var version in new[] { path + PreviousSuffix, path }.Where(File.Exists))
        {
            File.Delete(version);
        }
    }

    /// <summary>Whether the file system refused, as opposed to a mistake in the caller.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static string WriteTemporary(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + TemporarySuffix;
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    private static bool TryReadVersion<T>(string path, Func<byte[], T?> parse, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            value = parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing.");
            return true;
        }
        catch (Exception failure)
        {
            SetAside(path, failure.Message);
            return false;
        }
    }

    private static void SetAside(string path, string reason)
    {
        GameLog.Warning($"{path} cannot be read and is set aside: {reason}");
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            GameLog.Error($"Could not set {path} aside: {failure.Message}");
        }
    }
}
