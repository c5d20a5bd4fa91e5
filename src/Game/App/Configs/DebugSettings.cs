/*
 * Holds one flag, false unless configured, which outside readers cannot set.
 */
namespace Haven.Game.App.Configs;

/// <summary>Switches for cheat keys.</summary>
internal sealed class DebugSettings : ConfigBase
{
    internal bool _debugInputsEnabled;

    public bool DebugInputsEnabled => _debugInputsEnabled;
}
