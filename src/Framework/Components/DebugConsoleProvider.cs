using Haven.Framework.Logging;

namespace Haven.Framework.Components;

/// <summary>
/// Shows the console that the application has put at <see cref="TemplatePath"/>, until enough fingers touch the screen.
/// </summary>
public sealed class DebugConsoleProvider : Component
{
    public const string TemplatePath = "Debug/Console";

    /// <summary>Removes the provider's own object instead of loading anything.</summary>
    public bool _enableSelfDestruct = true;

    /// <summary>Allows the console at all, in an authoring tool and outside it.</summary>
    public bool _enableInEditor;
    public int _countTouchToDestroy = 5;

    private SceneObject? _cachedConsole;

    public void EnableDebugConsole()
    {
        if (!Application.Current.IsEditor)
        {
            Log.Warning("Turn on DebugConsoleProvider");
            if (_enableInEditor)
            {
                Log.Errored("The debug console's template is about to be loaded. Ignore this in a development build");
            }
        }

        if (!_enableInEditor)
        {
            return;
        }

        if (BuiltInResources.Load<Template>(TemplatePath) is { } template)
        {
            _cachedConsole = template.Copy();
        }
        else
        {
            Log.Warning($"The debug console's template was not found on the path {TemplatePath}");
        }
    }

    protected override void OnCreate()
    {
        if (_enableSelfDestruct)
        {
            Owner.Destroy();
        }
        else
        {
            EnableDebugConsole();
        }
    }

    protected override void Update()
    {
        if (Touches.All.Count == _countTouchToDestroy && _cachedConsole.IsAlive)
        {
            _cachedConsole.Destroy();
        }
    }
}
