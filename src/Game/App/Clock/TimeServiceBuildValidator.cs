namespace Haven.Game.App.Clock;

/// <summary>The time settings' check before a build. No setting forbids one.</summary>
internal sealed class TimeServiceBuildValidator
{
    public bool Validate(out string? message)
    {
        message = null;
        return true;
    }
}
