using System.Globalization;
using System.Text.RegularExpressions;

namespace Haven.Framework.Repositories;

/// <summary>Names an entity by its type's full name and its id.</summary>
public abstract class BaseRepositoryManager<T>
    where T : IHasBasicId
{
    /// <summary>With dots between all its parts, also for a nested type.</summary>
    private protected static readonly string TypeName = typeof(T).ToString().Replace('+', '.');

    public virtual string GetEntityUniqueName(T entity) => GetEntityUniqueName(entity.Id);

    public virtual string GetEntityUniqueName(int id) => TypeName + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Matches the names of entity files, with their extension. Each dot matches any character.</summary>
    public virtual string FileRegexPattern() => Regex.Escape(TypeName).Replace(@"\.", ".") + @"\d+.[A-Za-z]+$";
}
