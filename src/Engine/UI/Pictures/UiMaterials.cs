namespace Haven.Engine.UI;

/// <summary>The special looks that a graphic can take. Each call makes a new material.</summary>
public static class UiMaterials
{
    /// <summary>The radius of a round hole in an image: 0 closes it, and from 0.71 on it clears the corners.</summary>
    public const string ClipRadiusProperty = "_ClipRadius";

    /// <summary>The width of a label's outline, in ems.</summary>
    public const string OutlineWidthProperty = "_OutlineWidth";

    private const float OutlineEms = 0.08f;

    /// <summary>Moving bands of every hue, for labels and images alike.</summary>
    public static Material Rainbow()
    {
        var material = Outline();
        material.Rainbow = true;
        return material;
    }

    public static Material Outline() => With(OutlineWidthProperty, OutlineEms);

    public static Material CutOut(float radius) => With(ClipRadiusProperty, radius);

    private static Material With(string property, float value)
    {
        var material = new Material("UI");
        material.SetFloat(property, value);
        return material;
    }
}
