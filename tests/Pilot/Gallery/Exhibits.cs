using System.Collections;
using System.Reflection;
using Haven.Content;
using Haven.Content.Art;

namespace Haven.Pilot.Gallery;

/// <summary>Something that the content holds in a static member.</summary>
/// <param name="Folder">The top folder of the content that it comes from.</param>
internal sealed record Exhibit<T>(string Folder, string Name, T Value);

/// <summary>Finds what the content has to show, so that nothing needs listing by hand. Needs a running application.</summary>
internal static class Exhibits
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every value of a type, whether it is held plainly, lazily, shared or in a list.</summary>
    public static IEnumerable<Exhibit<T>> Of<T>()
        where T : class => Of<T>(MayHold<T>);

    private static IEnumerable<Exhibit<T>> Of<T>(Func<Type, bool> mayHold)
        where T : class =>
        (
            from type in typeof(VaskHaven).Assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
            orderby type.FullName
            from member in Members(type)
            where mayHold(member.Type)
            let values = Unwrap<T>(member.Read()).ToList()
            let name = member.Name == "All" ? type.Name : member.Name
            from entry in values.Index()
            select new Exhibit<T>(
                type.Namespace!.Split('.').ElementAtOrDefault(2) ?? "Content",
                values.Count > 1 ? $"{name} {entry.Index + 1}" : name,
                entry.Item
            )
        ).DistinctBy(exhibit => exhibit.Value);

    public static IEnumerable<Exhibit<Sprite>> Models(IconView view) =>
        [
            .. Pictures<Model>(model => IconRenderer.Render(model, model.IconView with { Size = view.Size })),
            .. Pictures<Figure>(figure => Posed(root => figure.Build(root).Animator, view)),
            .. Pictures<FourLegged>(animal => Posed(root => animal.Build(root, Still(animal.Idle())), view)),
        ];

    /// <summary>Each of the figure's clips, a third of the way through.</summary>
    public static IEnumerable<Exhibit<Sprite>> Poses(IconView view)
    {
        var figure = new Figure(new Outfit());
        return Pictures<AnimationClip>(clip => Posed(root => figure.Build(root, Still(clip)).Animator, view))
            .Where(pose => pose.Folder == "Art");
    }

    /// <summary>
    /// Every clip: held by itself, by a sound (also one that an object of the content holds, as each enemy voice holds
    /// four), or by a source in a template.
    /// </summary>
    public static IEnumerable<Exhibit<AudioClip>> Sounds() =>
        Of<AudioClip>()
            .Concat(
                from sound in Of<Sound>().Concat(HeldBy<Sound>(Of<object>(IsContentObject)))
                from clip in sound.Value.AudioClips
                select new Exhibit<AudioClip>(sound.Folder, sound.Name, clip)
            )
            .Concat(
                from template in Of<Template>()
                from source in template.Value.Prototype.FindAllInChildren<AudioSource>(includeInactive: true)
                let clip = source.Clip
                where clip is not null
                select new Exhibit<AudioClip>(template.Folder, template.Name, clip)
            )
            .DistinctBy(exhibit => exhibit.Value);

    private static IEnumerable<Exhibit<Sprite>> Pictures<T>(Func<T, Sprite> draw)
        where T : class => Of<T>().Select(found => new Exhibit<Sprite>(found.Folder, found.Name, draw(found.Value)));

    private static AnimatorGraph Still(AnimationClip clip) => new AnimatorGraph().State("Idle", clip);

    private static Sprite Posed(Func<SceneObject, Animator> build, IconView view)
    {
        var animator = build(new SceneObject("Exhibit"));
        animator.Play("Idle", 0.3f);
        animator.Pose();
        return IconRenderer.Render(animator.Owner, view);
    }

    /// <summary>What the fields of such objects hold, under the name of the object.</summary>
    private static IEnumerable<Exhibit<T>> HeldBy<T>(IEnumerable<Exhibit<object>> holders)
        where T : class =>
        from holder in holders
        from field in holder
            .Value.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where MayHold<T>(field.FieldType)
        from value in Unwrap<T>(field.GetValue(holder.Value))
        select new Exhibit<T>(holder.Folder, holder.Name, value);

    /// <summary>An object of one of the content's own classes, such as an enemy's voice.</summary>
    private static bool IsContentObject(Type type) =>
        type.Assembly == typeof(VaskHaven).Assembly && type is { IsClass: true, IsAbstract: false };

    private static IEnumerable<(string Name, Type Type, Func<object?> Read)> Members(Type type) =>
        [
            .. type.GetProperties(Statics)
                .Select(p => (p.Name, p.PropertyType, (Func<object?>)(() => p.GetValue(null)))),
            .. type.GetFields(Statics)
                .Where(field => !field.Name.StartsWith('<'))
                .Select(field => (field.Name, field.FieldType, (Func<object?>)(() => field.GetValue(null)))),
        ];

    private static bool MayHold<T>(Type type) =>
        type.IsAssignableTo(typeof(T))
        || (
            type.IsArray
                ? MayHold<T>(type.GetElementType()!)
                : type.GenericTypeArguments is [var item] && MayHold<T>(item)
        );

    private static IEnumerable<T> Unwrap<T>(object? holder) =>
        holder switch
        {
            T value => [value],
            IEnumerable list => list.Cast<object>().SelectMany(Unwrap<T>),
            _ when holder?.GetType().GetProperty("Value") is { } value => Unwrap<T>(value.GetValue(holder)),
            _ => [],
        };
}
