namespace Haven.Engine.UI;

/// <summary>Cuts the graphics below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : UiComponent
{
    public Insets Padding { get; set; }

    public float Radius { get; set; }
}
