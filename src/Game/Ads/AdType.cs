namespace Haven.Game.Ads;

/// <summary>The kinds of ad that the game asks for. The member names reach analytics.</summary>
internal enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Why an ad is asked for. The member names reach analytics.</summary>
internal enum AdContext
{
    None,
    CoffeeTime,
    LevelComplete,
    MainMenu,
    AppOpen,
    Idle,
    GetBooster,
    DailyRewardDouble,
    Banner,
    PlayerDie,
    SkipStage,
    HideNSeekChangeRole,
    DoubleCoins,
}

/// <summary>Why an ad was watched, as the player's respawn hears of it.</summary>
internal enum AdContextType
{
    AppOpen,
    CoffeeTime,
    Idle,
    Revival,
    StageSkip,
}

/// <summary>The kind of ad that was watched, as the player's respawn hears of it.</summary>
internal enum AdPlacement
{
    Banner,
    Interstitial,
    AppOpen,
    Rewarded,
}
