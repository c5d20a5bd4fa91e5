namespace Haven.Framework.SaveFiles;

/// <summary>The file handling of every saver; a subclass supplies the bytes.</summary>
public abstract class FileSaver(string fileFormat) : ISaveFile, ISaveFileAsync
{
    public T? Read<T>(string pathToFile) => Deserialize<T>(File.ReadAllBytes(pathToFile + fileFormat));

    /// <summary>The modes that do not empty the file write over or after its content, and leave the rest.</summary>
    public virtual void Write<T>(string pathToFile, T entity, FileMode mode = FileMode.Create)
    {
        var (path, bytes) = (pathToFile + fileFormat, Serialize(entity));
        if (mode == FileMode.Create || (mode == FileMode.Truncate && File.Exists(path)))
        {
            SafeFile.Replace(path, bytes);
            return;
        }

        using var file = new FileStream(path, mode, FileAccess.Write);
        file.Write(bytes);
    }

    public async Task<T?> ReadAsync<T>(string pathToFile) =>
        Deserialize<T>(await File.ReadAllBytesAsync(pathToFile + fileFormat));

    public async Task WriteAsync<T>(string pathToFile, T entity)
    {
        var bytes = Serialize(entity);
        await Task.Run(() => SafeFile.Replace(pathToFile + fileFormat, bytes));
    }

    public void Delete(string pathToFile) => File.Delete(pathToFile + fileFormat);

    public bool IsFileExist(string pathToFile) => File.Exists(pathToFile + fileFormat);

    public abstract byte[] Serialize<T>(T entity);

    public abstract T? Deserialize<T>(byte[] bytes);
}
