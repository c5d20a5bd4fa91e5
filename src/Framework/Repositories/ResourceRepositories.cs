using Haven.Framework.SaveFiles;

namespace Haven.Framework.Repositories;

/// <summary>
/// A repository of what is built into the application. Every change is a <see cref="NotSupportedException"/>.
/// </summary>
public abstract class ReadOnlyRepositoryManager<T> : BaseRepositoryManager<T>, IRepository<T>
    where T : IHasBasicId
{
    private protected static readonly bool HoldsAssets = typeof(T).IsAssignableTo(typeof(Asset));

    public int Create(T entity) => throw new NotSupportedException("Create in resources not supported");

    public void CreateById(T entity) => Create(entity);

    public abstract T? Read(int id);

    public abstract IEnumerable<T> ReadAll();

    public void Update(T entity) => throw new NotSupportedException("Update in resources not supported");

    public void Delete(T entity) => throw new NotSupportedException("Delete in resources not supported");
}

/// <summary>
/// Decodes plain records from the <see cref="RawText"/> resources of a folder, whose path ends with a slash.
/// </summary>
public sealed class StaticResourcesRepositoryManager<T>(string path, ISaveFile saveFile) : ReadOnlyRepositoryManager<T>
    where T : IHasBasicId
{
    private readonly string _path = HoldsAssets
        ? throw new NotSupportedException("Engine objects are not supported in this repository")
        : path;
    private readonly ISaveFile _saveFile = saveFile;

    public override T? Read(int id) =>
        BuiltInResources.Load<RawText>(_path + GetEntityUniqueName(id)) is { } text ? Decode(text) : default;

    public override IEnumerable<T> ReadAll() =>
        [.. BuiltInResources.LoadAll<RawText>(_path).Select(Decode).OfType<T>()];

    private T? Decode(RawText text) => _saveFile.Deserialize<T>(text.Bytes);
}

/// <summary>
/// Hands out the <see cref="Asset"/> resources of a folder, whose path ends with a slash, as they are.
/// </summary>
public sealed class ResourcesRepositoryManager<T>(string path) : ReadOnlyRepositoryManager<T>
    where T : class, IHasBasicId
{
    private readonly string _path = HoldsAssets
        ? path
        : throw new NotSupportedException("Only engine objects are supported in this repository");

    public override T? Read(int id) => BuiltInResources.Load<T>(_path + GetEntityUniqueName(id));

    public override IEnumerable<T> ReadAll() => BuiltInResources.LoadAll<T>(_path);
}
