using System.Reflection;
using Haven.Desktop.Windowing;
using Haven.Game.App.Sounds;

namespace Haven.Pilot;

/// <summary>Marks a method of a <see cref="Script"/> as a playthrough. It starts with no save and no game running.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PlaythroughAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>One named run through the game.</summary>
internal sealed record Playthrough(string Name, MethodInfo Method)
{
    public static IReadOnlyList<Playthrough> All { get; } =
    [
        .. from type in typeof(Script).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
        let name = method.GetCustomAttribute<PlaythroughAttribute>()?.Name
        where name is not null
        orderby name
        select new Playthrough(name, method),
    ];

    public static Playthrough? Named(string name) => All.FirstOrDefault(playthrough => playthrough.Name == name);

    /// <summary>Throws at the first failed step. With a window, pictures go to the folder, a last one on failure.</summary>
    public void Run(GameWindow? window = null, string shotsFolder = "")
    {
        using var script = (Script)Activator.CreateInstance(Method.DeclaringType!)!;
        script.Window = window;
        script.ShotPrefix = Path.Combine(shotsFolder, $"{Name} - ");
        try
        {
            Method.CreateDelegate<Action>(script)();
        }
        catch (StepFailedException) when (window is not null)
        {
            window.Draw($"{script.ShotPrefix}FAILED.png");
            throw;
        }

        script.Quit();

        // Sixteen channels are room enough for all that one playthrough makes heard at once.
        var dropped = script.Log.Count(entry => entry.Message == AudioManagerConfig.NoFreeChannel);
        if (dropped > 0)
        {
            throw script.Failure($"{dropped} sounds were dropped with every channel playing");
        }
    }
}
