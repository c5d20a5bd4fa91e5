using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Content.Props;

/// <summary>How an equipped prop is held, in the space of the view, and the buttons that come with it.</summary>
internal sealed record Grip(Template<EquipmentPropActionsUI> Panel)
{
    /// <summary>Metres from corner to corner of the largest thing that lies in the palm.</summary>
    private const float PalmSize = 0.5f;

    private static readonly Vector3 Palm = new(0.46f, -0.33f, 0.9f);

    /// <summary>Of the prop's origin. Left out, the prop lies in the palm, low on the right.</summary>
    public Vector3? Position { get; init; }

    public Vector3 Angles { get; init; } = new(12, 195, -8);

    public EquipmentType Type { get; init; } = EquipmentType.OneHandedMelee;

    /// <summary>The factor by which the model is shown in the hand, so that a large thing does not fill the view.</summary>
    public float ScaleFor(Bounds model) => Position is null ? MathF.Min(PalmSize / model.Size.Length(), 1) : 1;

    public Vector3 PositionFor(Bounds model) =>
        Position ?? Palm - Quaternion.Euler(Angles) * model.Center * ScaleFor(model);
}
