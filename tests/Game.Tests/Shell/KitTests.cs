/*
 * Tests the shared building blocks of the interface: key caps, popups, sprites and materials
 * loaded by key, radio buttons, canvas scaling and small layout or visibility behaviours. Each
 * test builds just the widgets it needs through Show and then steps frames or runs time, because
 * loading, layout and animation finish later than the call that starts them. Radio and Popup make
 * the pieces that several steps rely on.
 */
using Haven.Content;
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Tests.Shell;

public sealed class KitTests : ScreenRig
{
    [Theory]
    [InlineData(Languages.English, "Space Shift Enter Tab W")]
    [InlineData(Languages.Spanish, "Espacio Mayús Intro Tab W")]
    [InlineData(Languages.Russian, "Пробел Shift Enter Tab W")]
    public void KeyCapsReadAsTheKeyboardsOfTheLanguage(string language, string caps)
    {
        Translator.Add(TermTable.AllIn(typeof(VaskHaven).Assembly));
        var row = Show(canvas =>
        {
            var row = canvas.Across("Caps");
            Array.ForEach([Key.Space, Key.LeftShift, Key.Enter, Key.Tab, Key.W], key => row.KeyCap(key));
            return row;
        });

        // Set after the caps were built, so they have to change their text in place. Tab and W
        // read the same in each language.
        Translator.Language = language;
        App.Step();

        Assert.Equal(caps, string.Join(" ", row.Owner.FindAllInChildren<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void AFadingPopupGrowsThenCallsBackThenFadesIn()
    {
        var popup = Popup();
        var calls = 0;
        // Without animation the callback runs before Hide returns, so the count is already one on
        // the next line.
        popup.Hide(_ => calls++, animate: false);
        Assert.Equal((1, false), (calls, popup.Owner.ActiveSelf));

        popup.Show(() => calls++, animate: true);
        // After 0.2 seconds the popup has its full size and has called back, but is still
        // transparent. The fade takes the next 0.2, so code in the callback runs before anything
        // can be seen.
        App.Run(0.2);
        Assert.Equal((2, new Vector3(2)), (calls, popup.Owner.LocalScale));
        Assert.Equal(0, popup._canvasGroup!.Alpha, 0.01f);

        App.Run(0.2);
        Assert.Equal(1, popup._canvasGroup.Alpha, 0.01f);
    }

    [Fact]
    public void ShowingAPopupCancelsItsHiding()
    {
        var popup = Popup();
        // The callback fails the test if it is ever reached. Input is shut off as soon as hiding
        // begins, so showing again has to restore it too.
        popup.Hide(_ => Assert.Fail("The hide was cancelled."), animate: true);
        App.Run(0.1);
        Assert.False(popup._canvasGroup!.Interactable);

        popup.Show(null, animate: true);
        App.Run(1);

        Assert.Equal(
            (true, true, new Vector3(2)),
            (popup.Owner.ActiveSelf, popup._canvasGroup.Interactable, popup.Owner.LocalScale)
        );
    }

    [Fact]
    public void AKeyedSpriteIsSharedAndNeverReplacesALaterRequest()
    {
        Catalog.Add("Coin", () => Icons.Coin.Sprite);
        Catalog.Add("Gem", () => Icons.Gem.Sprite);
        var (first, second) = Show(canvas => (canvas.Picture(null), canvas.Picture(null)));

        AddressablesHandler.SetSprite(first, "Coin");
        AddressablesHandler.SetSprite(second, "Coin");
        // A request never sets the sprite within the call itself; it arrives in a later frame.
        Assert.Null(first.Sprite);
        App.Step(2);
        Assert.Equal((Icons.Coin.Sprite, Icons.Coin.Sprite), (first.Sprite, second.Sprite));

        AddressablesHandler.SetSprite(first, "Gem");
        // Overtakes the request for Gem on the same picture. If the earlier load were still
        // applied when it finished, the picture could end up with Gem.
        AddressablesHandler.SetSprite(first, "Coin");
        // A key that is not in the catalog logs an error and leaves the current sprite in place.
        AddressablesHandler.SetSprite(second, "Unknown");
        App.Step(2);
        Assert.Equal((Icons.Coin.Sprite, Icons.Coin.Sprite), (first.Sprite, second.Sprite));
        Assert.Contains(App.Log, entry => entry.Type == LogType.Error && entry.Message.Contains("Unknown"));
    }

    [Theory]
    [InlineData("Fur,Eyes", "Fur,Eyes")]
    [InlineData("Fur,,Eyes", "Old")]
    [InlineData("Fur,Unknown", "Old")]
    public void MaterialsAreSetAllOrNone(string keys, string expected)
    {
        Catalog.Add("Fur", () => new Material("Fur"));
        Catalog.Add("Eyes", () => new Material("Eyes"));
        var renderer = App.Add(new MeshRenderer { Materials = [new Material("Old")] });

        AddressablesHandler.SetSharedMaterials(renderer, keys.Split(','));
        App.Step(6);

        Assert.Equal(expected, string.Join(',', renderer.Materials.Select(material => material.Name)));
    }

    [Fact]
    public void ADisabledRadioButtonTakesTheSelectionButDoesNotGrow()
    {
        var (first, second, group) = Show(canvas =>
        {
            var (a, b) = (Radio(canvas), Radio(canvas));
            return (a, b, canvas.Owner.Add(new RadioButtonGroup { _radioButtons = [a, b] }));
        });
        // Nothing has been selected by hand, yet the first button has grown, so the group picks it
        // on its own.
        App.Run(0.3);
        Assert.Equal(1.15f, first.Owner.LocalScale.X, 0.001f);

        group.DisableButton(second);
        // Disabling affects only the look: the group reports the second button as selected and the
        // first shrinks back, but the second stays at its normal size.
        group.SelectButton(second);
        App.Run(0.3);

        Assert.Same(second, group.GetSelectedButton());
        Assert.Equal((Vector3.One, Vector3.One), (first.Owner.LocalScale, second.Owner.LocalScale));
    }

    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(2400, 1080, 1)]
    [InlineData(1600, 1200, 0)]
    public void OnlyANarrowScreenIsMatchedByWidth(float width, float height, float match)
    {
        App.Devices.ScreenSize = new Vector2(width, height);

        Assert.Equal(match, Show(canvas => canvas.With(new CanvasScalerMatchAdjuster())).Match);
    }

    [Fact]
    public void AResizedWindowIsMatchedAgain()
    {
        // No adjuster is added here, so the canvas that Show provides has to notice the new window
        // size by itself.
        var canvas = Show(canvas => canvas);
        Assert.Equal(1, canvas.Match);

        App.Devices.ScreenSize = new Vector2(1024, 768);
        App.Step();

        Assert.Equal(0, canvas.Match);
        Assert.Equal(1024, canvas.Rect.Size.X, 0.5f);
    }

    [Theory]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1080, 1707, 720)]
    public void NoScreenIsScaledBelowItsSizeAndAWideWindowFitsIt(float width, float height, float across, float down)
    {
        App.Devices.ScreenSize = new Vector2(width, height);

        var frame = Show(canvas => canvas.Popup("Wide", 1232, 672));
        App.Step(2);

        var canvas = frame.Owner.UiRect.Canvas!;
        // The smallest text must cover at least 16 screen pixels at each of these sizes.
        Assert.True(Theme.Small * canvas.ScaleFactor >= 16);
        Assert.Equal(across, canvas.Rect.Size.X, 0.5f);
        Assert.Equal(down, canvas.Rect.Size.Y, 0.5f);
        // The popup asks for 1232 units but gives way where the canvas, less a margin on both
        // sides, is narrower, as at 1024.
        Assert.Equal(MathF.Min(1232, across - 2 * Theme.Margin), frame.Window.Rect.Size.X, 0.5f);
    }

    [Fact]
    public void ACanvasTakesTheCameraOfTheUiWhenItStarts()
    {
        Camera camera = null!;

        var canvas = Show(canvas =>
        {
            var eye = canvas.Owner.Child("UI camera");
            // The tagged camera exists before the assigning behaviour is added, so there is one to
            // find when that starts.
            camera = eye.Add(new UICameraTag { _camera = eye.Add(new Camera()) }).Camera;
            return canvas.With(new AssignEventCameraToCanvas());
        });

        Assert.Same(camera, canvas.Camera);
    }

    [Fact]
    public void APlateTakesTheSizeOfItsFirstActiveChild()
    {
        var plate = Show(canvas =>
            canvas.Patch("Plate", Color.White).Sized(10, 10).With(new ResizeToFirstActiveChild())
        );
        // The first child is hidden, so the plate has to pass over it and take 32 by 20 from the
        // second. Activating it later must be noticed without any further call.
        var first = plate.Owner.UiChild("First").Sized(64, 24).Hidden();
        var second = plate.Owner.UiChild("Second").Sized(32, 20);
        App.Step(2);
        Assert.Equal(new Vector2(32, 20), plate.Rect.Size);

        first.SetActive(true);
        App.Step(2);
        Assert.Equal(new Vector2(64, 24), plate.Rect.Size);
        Assert.Equal(new Vector2(32, 20), second.Size);
    }

    [Fact]
    public void ARectangleIsVisibleOnlyByItsCorners()
    {
        var detector = Show(canvas => canvas.Rect.UiChild("Thing").Add(new UIVisibilityDetector()));
        var changes = "";
        detector.OnBecameVisible += () => changes += "+";
        detector.OnBecameInvisible += () => changes += "-";

        // The rectangle now covers the screen completely, but its corners all lie outside, so it
        // counts as invisible. Shrinking it brings the corners back, and each change is reported
        // once.
        detector.Sized(5000, 5000);
        App.Step(2);
        detector.Sized(50, 50);
        App.Step(2);

        Assert.Equal("-+", changes);
    }

    [Theory]
    [InlineData(Key.MouseLeft, false, true)]
    [InlineData(Key.MouseRight, false, false)]
    [InlineData(Key.MouseLeft, true, false)]
    public void ALinkOpensOnlyOnAPlainLeftClick(Key button, bool isDragged, bool opens)
    {
        var link = Show(canvas => canvas.Text().Owner.Add(new ClickableLink { _url = "https://example.org/" }));
        var click = new PointerEvent { Button = button };
        if (isDragged)
        {
            // A drag that began on the link has to spoil the click that follows, even with the
            // left button.
            link.OnBeginDrag(click);
        }

        link.OnPointerClick(click);

        Assert.Equal(opens, App.Log.Exists(entry => entry.Message == "Opening https://example.org/"));
    }

    private static RadioButton Radio(Canvas canvas)
    {
        var owner = canvas.Button("Choice").Owner;
        return owner.Add(new RadioButton { _buttonTransform = owner });
    }

    /// <summary>
    /// The popup is built at a scale of 2, so a test can tell returning to its own size from being
    /// reset to 1.
    /// </summary>
    private AnimatedPopup Popup() =>
        Show(canvas =>
        {
            var panel = canvas.Panel("Popup").Owner.Scaled(2);
            return panel.Add(new AnimatedPopup { _fade = true, _canvasGroup = panel.Add(new CanvasGroup()) });
        });
}
