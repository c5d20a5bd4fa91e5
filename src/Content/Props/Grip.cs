using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Content.Props;

/// <summary>How an equipped prop is held, in the space of the view, and the buttons that come with it.</summary>
internal sealed record Grip(Template<EquipmentPropActionsUI> Panel)
{
    /// <summary>Where a prop's middle is seen, for each metre that it is held ahead.</summary>
    private static readonly Vector3 Palm = new(0.5f, -0.42f, 1);

    /// <summary>Of the prop's origin. Left out, the prop is held low on the right, the larger the further away.</summary>
    public Vector3? Position { get; init; }

    public Vector3 Angles { get; init; } = new(12, 195, -8);

    public EquipmentType Type { get; init; } = EquipmentType.OneHandedMelee;

    // Never so far that, dropped while looking down, it would start under the ground.
    public Vector3 PositionFor(Bounds model) =>
        Position
        ?? Palm * Math.Clamp(model.Size.Length() * 1.6f, 0.6f, 1.25f) - Quaternion.Euler(Angles) * model.Center;
}
