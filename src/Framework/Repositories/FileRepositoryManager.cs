using System.Globalization;
using System.Text.RegularExpressions;
using Haven.Framework.Logging;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Repositories;

/// <summary>
/// Keeps one file for each entity in a directory of its own. Constructing it DELETES every other file there, so it
/// must never be pointed at the data folder itself. The free id is one above the highest in use.
/// </summary>
public sealed class FileRepositoryManager<T> : BaseRepositoryManager<T>, IRepository<T>
    where T : IHasBasicId
{
    private readonly string _path;
    private readonly ISaveFile _saveFile;
    private readonly DirectoryInfo _directoryInfo;
    private readonly Regex _filesRegex;

    /// <exception cref="ArgumentException">The path is empty, or a foreign file cannot be deleted.</exception>
    public FileRepositoryManager(string path, ISaveFile saveFile)
    {
        if (string.IsNullOrEmpty(path))
        {
            throw new ArgumentNullException(nameof(path), "Path cannot be null or empty");
        }

        if (path[^1] is not ('/' or '\\'))
        {
            Log.Warning("Possibly specified path. Path: " + path);
        }

        _path = Path.EndsInDirectorySeparator(path) ? path : path + Path.DirectorySeparatorChar;
        _saveFile = saveFile;
        _directoryInfo = new(_path);
        _filesRegex = new(FileRegexPattern());
        PrepareDirectory(deleteExistingFiles: true);
    }

    public int Create(T entity)
    {
        var id = GetFreFileId();
        while (IsFileExists(id))
        {
            id = checked(id + 1);
        }

        CreateFileById(id, entity);
        return id;
    }

    public void CreateById(T entity) => CreateFileById(entity.Id, entity);

    public T? Read(int id) => IsFileExists(id) ? _saveFile.Read<T>(PathOf(id)) : default;

    /// <summary>In the order of the ids, from 0 up.</summary>
    public IEnumerable<T> ReadAll() => [.. StoredIds().Where(IsFileExists).Select(Read).OfType<T>()];

    /// <summary>Replaces the file in one step, so a failed write leaves the old entity.</summary>
    public void Update(T entity)
    {
        if (IsFileExists(entity))
        {
            _saveFile.Write(PathOf(entity.Id), entity, FileMode.Create);
        }
        else
        {
            Log.Warning($"Cannot find file with id={entity.Id}. Update skipped");
        }
    }

    public void Delete(T entity)
    {
        if (IsFileExists(entity))
        {
            _saveFile.Delete(PathOf(entity.Id));
        }
        else
        {
            Log.Warning($"Cannot find file with id={entity.Id}. Delete skipped");
        }
    }

    public bool IsFileExists(T entity) => IsFileExists(GetEntityUniqueName(entity));

    public bool IsFileExists(int id) => IsFileExists(GetEntityUniqueName(id));

    public bool IsFileExists(string fileName) => _saveFile.IsFileExist(_path + fileName);

    private static int? IdOf(string fileName) =>
        Path.GetFileNameWithoutExtension(fileName) is var name
        && name.StartsWith(TypeName, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(TypeName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    private string PathOf(int id) => _path + GetEntityUniqueName(id);

    private void CreateFileById(int id, T entity)
    {
        if (IsFileExists(id))
        {
            Log.Errored($"File {GetEntityUniqueName(id)} with id={id} already exist. File creation skipped!");
            return;
        }

        entity.Id = id;
        _saveFile.Write(PathOf(id), entity, FileMode.Create);
    }

    private int GetFreFileId() => StoredIds() is [.., var highest] ? checked(highest + 1) : 0;

    private List<int> StoredIds()
    {
        var names = Array.ConvertAll(_directoryInfo.GetFiles(), file => file.Name);
        var ids = names.Where(name => _filesRegex.IsMatch(name)).Select(IdOf).OfType<int>().Distinct().Order().ToList();
        if (names.Length > 0 && ids.Count == 0)
        {
            Log.Errored("Cannot find free file ID");
        }

        return ids;
    }

    private void PrepareDirectory(bool deleteExistingFiles)
    {
        if (!_directoryInfo.Exists)
        {
            _directoryInfo.Create();
            Log.Info("New repository path created. Path: " + _path);
        }
        else if (deleteExistingFiles)
        {
            foreach (var file in _directoryInfo.GetFiles().Where(file => !file.Name.Contains(TypeName)))
            {
                DeleteForeign(file);
            }
        }
    }

    private void DeleteForeign(FileInfo file)
    {
        Log.Warning($"Delete file {file.Name}. Folder must be empty. Path: {_path}");
        try
        {
            // In an authoring tool the warning is left to the author to act on.
            if (!Application.Current.IsEditor)
            {
                file.Delete();
            }
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Errored($"Cannot delete file in directory: {_path}. Exception: {failure.Message}");
            throw new ArgumentException($"Directory cannot contains file: {file.Name} in {_path}", failure);
        }
    }
}
