namespace Haven.Game.Shell.Kit;

/// <summary>Marks the camera that the UI is pointed at through.</summary>
internal sealed class UICameraTag : Component
{
    internal required Camera _camera;

    public static UICameraTag? Instance => Slot.Get<UICameraTag>();

    public Camera Camera => _camera;

    protected override void OnCreate() => Slot.Set(this);
}

/// <summary>Marks the camera of the screens that are drawn over everything.</summary>
internal sealed class UIOnTopCameraTag : Component
{
    internal required Camera _camera;

    public Camera Camera => _camera;
}

/// <summary>Marks a scene's main canvas.</summary>
internal sealed class MainCanvasTag : Component
{
    public UiRect RectTransform => Owner.UiRect;
}

/// <summary>Gives a canvas the UI camera, which the canvas's own template cannot know.</summary>
internal sealed class AssignEventCameraToCanvas : Component
{
    internal Canvas? _canvas;

    protected override void OnStart() => (_canvas ?? Owner.Get<Canvas>()).Camera = UICameraTag.Instance?.Camera;
}
