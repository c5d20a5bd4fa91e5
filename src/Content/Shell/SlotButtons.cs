/*
 * Builds item slots and the floating card that describes an item. AsSlotButton turns the root of a
 * slot template into a working button: it lays out the face, creates the button, lets the caller
 * make its own slot type around it and fills in the fields that all slots share. AddPreview adds
 * the card once per scene, on a canvas of its own above the slots.
 */
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;
using Haven.Game.Shell.Slots;

namespace Haven.Content.Shell;

/// <summary>Slot buttons, and the card that describes the one being held.</summary>
internal static class SlotButtons
{
    /// <summary>
    /// The card is built with this many property labels, so it has no place for a fifth.
    /// </summary>
    private const int PropertyLines = 4;
    private const float CardWidth = 248;

    /// <summary>Keeps the card clear of the pointer.</summary>
    private const float CardLift = 30;

    /// <summary>
    /// Rarities have lowercase keys that differ from the text shown, so their rows carry an English
    /// string too. "Empty Slot" is its own English text.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Empty Slot", "Hueco vacío", "Пустая ячейка" },
        { "common", "Common", "Común", "Обычный" },
        { "uncommon", "Uncommon", "Poco común", "Необычный" },
        { "rare", "Rare", "Raro", "Редкий" },
        { "epic", "Epic", "Épico", "Эпический" },
    };

    /// <summary>Every scene with slot buttons needs one.</summary>
    public static ItemPreviewPopup AddPreview(SceneObject root)
    {
        var canvas = root.ScreenCanvas("Item preview", ScreenOrder.Popup);
        // The card is drawn over the slots, so it must not take the pointer from the slot being
        // held.
        canvas.ReceivesPointer = false;
        // A point without size: the card hangs from it, so moving the anchor moves the card. Its
        // bottom edge stays CardLift, 30 units, above the point.
        var anchor = canvas.Rect.UiChild("Anchor").Sized(0, 0);
        var popup = anchor.Box("Popup");
        // Hug fits the card to its content, then Wide fixes the width again, so only the height
        // follows the text. The side insets of 16 leave 248 - 32 = 216 for a line.
        var card = popup
            .Patch("Card", Theme.Window, 16)
            .Column(4, Insets.Symmetric(16, 12), stretch: true)
            .Hug()
            .Wide(CardWidth)
            .At(Alignment.Bottom, 0, CardLift);
        (card.BorderWidth, card.BorderColor) = (2, Theme.Raised);
        card.Shadow = new DropShadow(Color.Black.WithAlpha(0.4f), new Vector2(0, -4), Blur: 12);
        // The labels are created as the initializer runs, so the order of these assignments is the
        // order of the lines on the card: name, rarity, properties, description. Description must
        // also come before _descriptionPlate, which uses its out value.
        return anchor.Add(
            new ItemPreviewPopup
            {
                _nameLabel = card.Paragraph(size: Theme.Heading),
                _rarityLabel = card.Paragraph(size: 18),
                _properties = [.. Enumerable.Range(0, PropertyLines).Select(_ => card.Paragraph(size: 18))],
                _descriptionArea = Description(card, out var plate),
                _descriptionPlate = plate,
                _rootAnimatedPopup = popup.Add(new AnimatedPopup()),
                _layoutRebuilder = popup.Add(
                    new RectTransformRebuilder { _nestedContentSizeFittersTransforms = [card.Rect] }
                ),
                _verticalGroupRectTransform = card.Rect,
            }
        );
    }

    /// <summary>
    /// Returns the label, and through plate the object of the panel behind it, so the popup can
    /// reach the text and its ground separately.
    /// </summary>
    private static Label Description(Image card, out SceneObject plate)
    {
        // Only the height follows the text; the width comes from the card's stretching column.
        var ground = card.Patch("Description", Theme.Paper, 8).Column(padding: 8, stretch: true).Hug(width: false);
        var text = ground.Paragraph(size: Theme.Small, color: Theme.Raised);
        (text.Shadow, plate) = (null, ground.Owner);
        return text;
    }

    extension(SceneObject owner)
    {
        /// <summary>
        /// Dresses the root of a slot template: <c>root.AsSlotButton(button => new PetSlotButton { _button = button })</c>.
        /// The face, with its selection frame, is the button's <c>Settings.ScaleRoot</c>.
        /// </summary>
        public T AsSlotButton<T>(Func<SwitchAvailabilityButton, T> make, float size = 64, Color? color = null)
            where T : InventorySlotButton
        {
            // The face shakes and shrinks inside a root that the layout keeps still.
            var root = owner.UiRect.Sized(size, size);
            var face = root.Slot("Face", size: size, color: color).Stretch();
            // Starts hidden and goes to sibling index 0, so that it is drawn behind the icon and
            // the count.
            var background = face.Patch("Background", Theme.Raised, face.Face.Radius).Stretch().Hidden();
            background.Gradient = CornerGradient.Vertical(Color.White.Shade(0.5f), Color.White.Shade(0.9f));
            background.Owner.SiblingIndex = 0;
            (face.Count.OutlineWidth, face.Count.OutlineColor) = (1.5f, Theme.Ink);

            root.With(new CanvasGroup()).With(new AnimatedButtonSettings { ScaleRoot = face.Rect });
            // The caller's function should only construct the slot around the button it is given.
            // The shared fields are set next and the slot is added last, so it already has its
            // background, icon and count when it joins the object.
            var slot = make(owner.Add(face.Face.Highlighted(new SwitchAvailabilityButton())));
            (slot._backgroundImage, slot._icon, slot._quantityLabel) = (background, face.Icon, face.Count);
            return owner.Add(slot);
        }
    }
}
