namespace Haven.Framework.SaveFiles;

/// <summary>
/// What the blocking and the task-based savers share. A path has no extension: each saver appends its own. A saver
/// catches and logs nothing, so the errors of the file system and of the format reach the caller.
/// </summary>
public interface ISaveFormat
{
    /// <summary>A file that is not there is no error.</summary>
    void Delete(string pathToFile);

    bool IsFileExist(string pathToFile);

    byte[] Serialize<T>(T entity);

    T? Deserialize<T>(byte[] bytes);
}

/// <summary>Stores an entity in one file.</summary>
public interface ISaveFile : ISaveFormat
{
    T? Read<T>(string pathToFile);

    /// <summary>
    /// With <see cref="FileMode.Create"/>, a write that fails for any reason must leave the old file.
    /// </summary>
    void Write<T>(string pathToFile, T entity, FileMode mode = FileMode.Create);
}

/// <summary>Stores an entity in one file, without blocking. Errors fail the task.</summary>
public interface ISaveFileAsync : ISaveFormat
{
    Task<T?> ReadAsync<T>(string pathToFile);

    /// <summary>Serialises at once, then creates or replaces the file. A failure leaves the old one.</summary>
    Task WriteAsync<T>(string pathToFile, T entity);
}

/// <summary>Names the default saver.</summary>
public static class SaveSystemInstaller
{
    public static ISaveFile FileSaver() => new BinarySave();
}
