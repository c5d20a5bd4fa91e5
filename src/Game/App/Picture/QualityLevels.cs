namespace Haven.Game.App.Picture;

/// <summary>The graphics levels that the player chooses from. Saves hold the name.</summary>
internal enum ManualGraphicsQualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The finer scale of <see cref="GameSettingsData.QualityLevel"/>.</summary>
internal enum QualityLevel
{
    VeryLow,
    Low,
    Medium,
    High,
    VeryHigh,
    Ultra,
    Max,
}
