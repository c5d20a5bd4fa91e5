namespace Haven.Game.App.Configs;

/// <summary>Tuning of the controls.</summary>
internal sealed class GameSettingsConfig : ConfigBase
{
    internal float _lookSensitivity = 0.04f;

    /// <summary>The factor on the raw look input.</summary>
    public float LookSensitivity => _lookSensitivity;
}
