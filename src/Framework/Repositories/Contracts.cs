namespace Haven.Framework.Repositories;

/// <summary>An entity that a repository can keep.</summary>
public interface IHasBasicId
{
    int Id { get; set; }
}

/// <summary>A collection of entities of one type, by id. A missing entity is no error.</summary>
public interface IRepository<T>
    where T : IHasBasicId
{
    /// <summary>Stores the entity under a free id, which it is given.</summary>
    int Create(T entity);

    /// <summary>Stores the entity under the id that it has, unless that is taken.</summary>
    void CreateById(T entity);

    T? Read(int id);

    IEnumerable<T> ReadAll();

    void Update(T entity);

    void Delete(T entity);
}

/// <summary>The task-based counterpart of <see cref="IRepository{T}"/>, for the library's users to implement.</summary>
public interface IRepositoryAsync<T>
    where T : IHasBasicId
{
    Task<int> Create(T entity);

    Task<T?> Read(int id);

    Task<IEnumerable<T>> ReadAll();

    Task Update(T entity);

    Task Delete(T entity);
}
