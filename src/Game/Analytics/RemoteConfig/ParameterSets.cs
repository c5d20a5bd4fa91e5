namespace Haven.Game.Analytics.RemoteConfig;

// The field names are the JSON keys. Whoever reads a value clamps it.

/// <summary>The income modifier of each pet-hub location, by its index.</summary>
[Serializable]
internal sealed class LocationsMods
{
    public float[] Mods = [.. Enumerable.Repeat(1f, 35)];
}

/// <summary>What the player starts a session with.</summary>
[Serializable]
internal abstract class StartParameters(float startHour)
{
    public int StartSoftMoney = 70;
    public string[] StartItems = ["Axe"];
    public float TrainStartFuel = 2000;
    public float StartHour = startHour;

    public override string ToString() =>
        $"StartMoney: {StartSoftMoney}, StartItems: {StartItems.GetLog()},  "
        + $"TrainStartFuel: {TrainStartFuel}, StartHour: {StartHour}";
}

/// <summary>The start of the very first session.</summary>
[Serializable]
internal sealed class FirstSessionParametersConfig() : StartParameters(startHour: 10.5f);

/// <summary>The start of every later session.</summary>
[Serializable]
internal sealed class SessionStartConfig() : StartParameters(startHour: 20.5f);

/// <summary>The player's walking speed, and the multiplier of the damage they take.</summary>
[Serializable]
internal sealed class PlayerParametersConfig
{
    public float PlayerSpeed = 11;
    public float PlayerIncomingDamageMod = 1;

    public override string ToString() =>
        $"PlayerSpeed: {PlayerSpeed}, PlayerIncomingDamageMod: {PlayerIncomingDamageMod}";
}

/// <summary>The train's fuel capacity, in fuel units.</summary>
[Serializable]
internal sealed class TrainParametersConfig
{
    public float TrainFuelCapacityMod = 2000;

    public override string ToString() => $"TrainFuelCapacityMod: {TrainFuelCapacityMod}";
}

/// <summary>The length of a day.</summary>
[Serializable]
internal sealed class EnvironmentParametersConfig
{
    public float DayDurationInSeconds = 300;

    public override string ToString() => $"DayDurationInSeconds: {DayDurationInSeconds}";
}
