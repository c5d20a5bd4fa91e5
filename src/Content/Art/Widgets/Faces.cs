using Haven.Game.Shell.Buttons;

namespace Haven.Content.Art.Widgets;

/// <summary>The pieces of a counter, for a recipe to hand to its rule.</summary>
internal sealed class CounterFace : UiComponent
{
    public required Image Icon { get; init; }
    public required Label Label { get; init; }
}

/// <summary>The pieces of a bar. Both fills show their <see cref="Image.FillAmount"/>.</summary>
internal sealed class BarFace : UiComponent
{
    /// <summary>A pale fill behind the real one, for showing what was just lost. It starts empty.</summary>
    public required Image Trail { get; init; }
    public required Image Fill { get; init; }
}

/// <summary>The pieces of an item slot.</summary>
internal sealed class SlotFace : UiComponent
{
    public required Image Face { get; init; }
    public required Image Icon { get; init; }
    public required Label Count { get; init; }

    /// <summary>Starts inactive.</summary>
    public required SceneObject Selection { get; init; }
}

/// <summary>The pieces of a card, from top to bottom.</summary>
internal sealed class CardFace : UiComponent
{
    public required Image Face { get; init; }

    /// <summary>The tinted ground behind the picture.</summary>
    public required Image Backdrop { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }

    /// <summary>A row for a price or a button; it takes no room while empty.</summary>
    public required UiRect Footer { get; init; }

    /// <summary>Starts inactive.</summary>
    public required SceneObject Selection { get; init; }
}

/// <summary>The pieces of a tab.</summary>
internal sealed class TabFace : UiComponent
{
    public required Image Face { get; init; }
    public required Image? Icon { get; init; }
    public required Label Title { get; init; }

    /// <summary>The accent line of the chosen tab; starts inactive.</summary>
    public required SceneObject Selection { get; init; }
}

/// <summary>The pieces of a popup. It sits on the popup's root, which covers the screen.</summary>
internal sealed class PopupFrame : UiComponent
{
    public required Image Window { get; init; }

    /// <summary>The row of the title and the close button.</summary>
    public required UiRect Header { get; init; }
    public required Label Title { get; init; }

    /// <summary>A column that stretches what is put in it to its own width.</summary>
    public required UiRect Body { get; init; }

    /// <summary>Also answers to Esc. It only raises its click; absent from a popup that cannot be closed.</summary>
    public required Button? Close { get; init; }

    /// <summary>The close button as a <c>BasePopup</c> takes it.</summary>
    public BaseButton[] CloseButtons => Close is null ? [] : [Close.Owner.Get<BaseButton>()];
}
