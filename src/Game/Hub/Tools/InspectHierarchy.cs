/*
 * On a key press, walks the object's tree depth first and logs each object's name, its own active
 * flag and its effective one.
 */
namespace Haven.Game.Hub.Tools;

/// <summary>Logs the tree under its object when L is pressed.</summary>
internal sealed class InspectHierarchy : Component
{
    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.L))
        {
            Describe(Owner, indent: "");
        }
    }

    private static void Describe(SceneObject thing, string indent)
    {
        GameLog.Info($"{indent}{thing.Name} {thing.ActiveSelf} {thing.IsActive}");
        foreach (var child in thing.Children)
        {
            GameLog.Info($"{indent}{thing.Name} child: ");
            // Two more spaces for each level, so a grandchild's line is indented by four.
            Describe(child, indent + "  ");
        }
    }
}
