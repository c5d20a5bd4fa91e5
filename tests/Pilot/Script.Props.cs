using Haven.Content.Props;
using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>Metres from a prop at which the player stops to handle it.</summary>
    protected const float ArmsLength = 2.6f;

    public PlayerWorldInteraction Aim => PlayerWorldInteraction.Instance;

    public PlayerInventory Hotbar => Resolve<PlayerInventory>();

    public static Vector3 MiddleOf(InteractiveProp prop) => prop.AllColliders[0].Bounds.Center;

    /// <summary>Each of the hotbar's places apart from the others, and each icon inside its own slot.</summary>
    public void ExpectHotbarSettled()
    {
        if (Stage.FindAll<PlayerEquipmentSlotsUI>() is not [var hotbar])
        {
            return;
        }

        var places = hotbar
            .Owner.Children.Where(place => place.IsActive)
            .Select(place => place.UiRect.ScreenArea()!.Value)
            .ToList();
        Expect(
            places.SelectMany((first, i) => places.Skip(i + 1).Where(first.Overlaps)).FirstOrDefault() == default,
            $"the hotbar's places apart, at {string.Join(", ", places)}"
        );
        foreach (var slot in hotbar.Slots.Where(slot => slot.Icon is { Owner.IsActive: true }))
        {
            var (icon, cell) = (slot.Icon!.Owner.UiRect.ScreenArea()!.Value, slot.Owner.UiRect.ScreenArea()!.Value);
            Expect(cell.Contains(icon.Center), $"the icon of {slot.Prop} inside its slot at {cell}, not at {icon}");
        }
    }

    /// <summary>Sets up a situation: makes a prop at a place, and lets it settle.</summary>
    public InteractiveProp Put(PropKind kind, Vector3 place, float yaw = 0)
    {
        var prop = Stage.Active.Container.Copy(kind.Template, place, Quaternion.Euler(0, yaw, 0));
        Idle(0.3f);
        return prop;
    }

    /// <summary>Turns the view until the prop is the highlighted one.</summary>
    public void AimAt(InteractiveProp prop)
    {
        LookAt(MiddleOf(prop));
        Frames(1);
        Until(() => Aim.HighlightedProp == prop, within: 1, $"to aim at {prop}, not at {Aim.HighlightedProp}");
    }

    /// <summary>Walks to within arm's length of a prop, and aims at it.</summary>
    public void Reach(InteractiveProp prop)
    {
        WalkTo(prop.Owner, ArmsLength);
        Idle(0.2f);
        AimAt(prop);
    }

    public void Grab(InteractiveProp prop)
    {
        Reach(prop);
        Press(Key.E);
        ExpectEqual(prop, Aim.DraggedProp);
    }

    /// <summary>Walks with the grabbed prop held level, then lowers it onto a point. It is still held, if it still exists.</summary>
    public void CarryTo(Vector3 point)
    {
        var prop = Aim.DraggedProp ?? throw Failure("Nothing is grabbed.");
        var reach = Vector3.Distance(MiddleOf(prop), Aim.Owner.Position);
        var drop = Aim.Owner.Position.Y - point.Y;
        WalkTo(() => prop.IsDeleted ? Feet : point, MathF.Sqrt(MathF.Max(reach * reach - drop * drop, 1)), within: 30);
        LookAt(point);
        Idle(0.6f);
    }

    public void Collect(InteractiveProp prop)
    {
        Reach(prop);
        Press(Key.C);
        Expect(!prop.Owner.IsActive, $"{prop} to be in the backpack");
    }

    public void Equip(InteractiveProp prop)
    {
        Reach(prop);
        Press(Key.Q);
        Expect(Hotbar.EquippedProps.Contains(prop), $"{prop} to be in the hotbar");
    }

    /// <summary>Turns the wheel until an equipped prop is in hand.</summary>
    public void Draw(InteractiveProp prop)
    {
        for (var i = 0; i < Hotbar.EquippedProps.Count && Hotbar.SelectedProp != prop; i++)
        {
            TurnWheel(1);
        }

        ExpectEqual(prop, Hotbar.SelectedProp);
        Idle(0.3f);
    }
}
