namespace Haven.Game.App.Session;

/// <summary>The store or portal that a build is made for.</summary>
internal enum PlatformType
{
    Android,
    IOS,
    Yg,
    Amazon,
    Samsung,
}

/// <summary>Tells which store's build is running.</summary>
internal sealed class PlatformService : Component
{
    internal PlatformType _platformType;
    internal string _bundleIdAndroid = "vask.haven";
    internal string _bundleIdIos = "vask.haven.ios";
    internal string _bundleIdAmazon = "vask.haven.amz";
    internal string _bundleIdSamsung = "vask.haven.smg";

    public static PlatformService Instance => Slot.Get<PlatformService>()!;

    public PlatformType Platform => _platformType;

    public string GetBundleId() =>
        _platformType switch
        {
            PlatformType.Android => _bundleIdAndroid,
            PlatformType.IOS => _bundleIdIos,
            PlatformType.Amazon => _bundleIdAmazon,
            PlatformType.Samsung => _bundleIdSamsung,
            _ => "",
        };

    /// <summary>No store asks for anything of its own.</summary>
    public void PerformPlatformSpecificFunction() { }

    protected override void OnCreate() => Slot.Set(this);
}
