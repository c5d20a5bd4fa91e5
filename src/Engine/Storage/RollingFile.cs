using System.Text;

namespace Haven.Engine.Storage;

/// <summary>
/// A text file that only grows by whole lines. At its size limit it becomes the previous version and a new one is
/// begun, so the two together never pass twice the limit.
/// </summary>
public sealed class RollingFile(string path, long maxBytes) : IDisposable
{
    private FileStream? _stream;

    /// <summary>False when the file system refused; the next line tries again.</summary>
    public bool TryAppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _stream ??= Open();
            if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + SafeFile.PreviousSuffix, overwrite: true);
                _stream = Open();
            }

            _stream.Write(bytes);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    // Unbuffered, so that the last lines before a crash are in the file.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
