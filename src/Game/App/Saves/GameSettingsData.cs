namespace Haven.Game.App.Saves;

/// <summary>The player's settings in the save.</summary>
[Serializable]
internal sealed class GameSettingsData
{
    public QualityLevel QualityLevel;
    public bool IsSound;
    public bool IsBlood;
    public bool IsMusic;
    public float Sensitivity;
    public string Language = "";
}
