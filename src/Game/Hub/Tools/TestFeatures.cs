namespace Haven.Game.Hub.Tools;

/// <summary>Switches for measuring: the tap ray, and the order in which opaque things are drawn.</summary>
internal sealed class TestFeatures : Component
{
    internal bool _disableRaycast;

    public static bool DisableRaycast => Slot.Get<TestFeatures>() is { _disableRaycast: true };

    public static void DisableCameraOpaqueSorting() => Camera.Main?.SortsOpaque = false;

    public static void EnableCameraOpaqueSorting() => Camera.Main?.SortsOpaque = true;

    protected override void OnCreate()
    {
        Slot.Set(this);
        DisableCameraOpaqueSorting();
    }
}
