/*
 * Adds Copy to Container, passing the container to the template's Make along with the parent and
 * either a position and rotation or null.
 */
namespace Haven.Engine.Injection;

/// <summary>Copies of a <see cref="Template"/> that are injected before their first hook.</summary>
public static class ContainerCopies
{
    extension(Container container)
    {
        public SceneObject Copy(Template template, SceneObject? parent = null) =>
            Template.RootOf(template.Make(parent, null, container));

        public SceneObject Copy(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
            Template.RootOf(template.Make(parent, (position, rotation), container));

        // A typed template gives back the component that Make returns, cast to T, where the
        // untyped overloads pass that result through RootOf.
        public T Copy<T>(Template<T> template, SceneObject? parent = null)
            where T : Component => (T)template.Make(parent, null, container);

        public T Copy<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
            where T : Component => (T)template.Make(parent, (position, rotation), container);
    }
}
