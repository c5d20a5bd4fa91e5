/*
 * Presses inventory slots and checks what they report and what their shared preview shows. NewSlot
 * builds the preview and an AppleSlot, whose FillItemPreview writes known texts and counts its
 * calls. PressOn leaves the mouse button down, which the tests of holding and of the preview
 * depend on.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Tests.Shell;

public sealed class SlotTests : ScreenRig
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void AHeldSlotRepeatsFasterAndFaster(bool repeats, int expectedClicks)
    {
        var slot = NewSlot();
        slot.IsHoldToClickModeEnabled = repeats;
        var clicks = 0;
        slot.ClickedEvent += () => clicks++;

        PressOn(slot);
        // 232 steps of 0.005 seconds hold the slot for 1.16 seconds, long enough for five clicks
        // when repeating. Without repeating, a press that is not released counts as none.
        App.Step(232, frameTime: 0.005);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void ThePreviewIsFilledOnceHoweverOftenTheSlotWasResetAndGoesWithTheSlot()
    {
        var slot = NewSlot();
        // NewSlot has already reset the slot once, so this second reset would show up as two fills
        // if handlers piled up.
        slot.SetDefaultState();
        var preview = ItemPreviewPopup.Instance!;

        PressOn(slot);
        Assert.Equal(1, slot.Fills);
        Assert.Equal(["Apple", "Rare", "Untranslated"], Texts(preview));

        // The mouse button is still down, so the preview must empty because its slot went away and
        // not because of a release.
        slot.Owner.SetActive(false);
        App.Run(0.3);
        Assert.Empty(Texts(preview));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ThePreviewKeepsOffTheTopAndLeftEdges(float width, float height)
    {
        App.Devices.ScreenSize = new Vector2(width, height);
        // The press lands in the top left corner. The preview's left edge must stay at 0 and its
        // top within 50 units below the top of the screen.
        NewSlot().OnPointerDown(new Vector2(0, height));
        App.Run(0.3);

        Span<Vector3> corners = stackalloc Vector3[4];
        ItemPreviewPopup.Instance!._verticalGroupRectTransform.GetWorldCorners(corners);
        Assert.Equal(0, corners[1].X, 0.1f);
        Assert.InRange(corners[1].Y, height - 50, height);
    }

    /// <summary>
    /// A quantity of 1 shows no text at all, so the expected array is empty; 2 shows "x2".
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2, "x2")]
    public void OnlyMoreThanOneIsCounted(int quantity, params string[] shown)
    {
        var slot = NewSlot();

        slot.SetQuantity(quantity);

        Assert.Equal(shown, Texts(slot));
    }

    private AppleSlot NewSlot()
    {
        // The preview is built before the slot, since a press makes FillItemPreview write into it.
        App.Build(root => SlotButtons.AddPreview(root));
        var slot = Show(canvas =>
            canvas.Rect.UiChild("Slot").Owner.AsSlotButton(button => new AppleSlot { _button = button })
        );
        slot.SetDefaultState();
        return slot;
    }

    private sealed class AppleSlot : InventorySlotButton
    {
        public int Fills { get; private set; }

        public override void FillItemPreview()
        {
            Fills++;
            Preview.SetName("Apple");
            Preview.SetRarity(InventoryItemRarity.Rare);
            Preview.AddProperty(ItemPreviewPropertyType.Usable, "Untranslated");
        }
    }
}
