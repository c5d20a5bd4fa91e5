using Haven.Framework.DynamicData;
using Haven.Framework.Logging;

namespace Haven.Framework.Components;

/// <summary>
/// Sizes an orthographic camera for any aspect ratio, between showing a reference width and a reference height.
/// </summary>
public sealed class CameraOrthographicScale : Component, IValidatable
{
    public required Camera cameraComponent;
    public Vector2 defaultResolution = new(720, 1280);
    public bool autoUpdate;

    // A template sets these fields: their properties resize the camera at once, and so need it in place.
    public float widthOrHeight;
    public float size = 4;

    /// <summary>The orthographic size at the reference aspect ratio.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = value;
            UpdateScale();
        }
    }

    /// <summary>From 0, which keeps the reference width in view, to 1, which keeps its height.</summary>
    public float WidthOrHeight
    {
        get => widthOrHeight;
        set
        {
            widthOrHeight = Maths.Clamp01(value);
            UpdateScale();
        }
    }

    public void UpdateScale()
    {
        if (!cameraComponent.Orthographic)
        {
            Log.Warning("Can't update scale in non orthographic camera");
            return;
        }

        var widthSize = size * defaultResolution.X / defaultResolution.Y / cameraComponent.Aspect;
        cameraComponent.OrthographicSize = Maths.Lerp(widthSize, size, widthOrHeight);
    }

    public void OnValidate() => cameraComponent ??= Owner.Get<Camera>();

    protected override void Update()
    {
        if (autoUpdate)
        {
            UpdateScale();
        }
    }
}
