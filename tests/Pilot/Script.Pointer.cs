namespace Haven.Pilot;

internal partial class Script
{
    private const float SecondsToAppear = 3;
    private const int GlideFrames = 4;
    private const int MostWheelTurns = 60;

    /// <summary>Canvas units by which letters may pass the edge of their panel, as an outline does.</summary>
    private const float PanelTolerance = 1;

    /// <summary>
    /// Clicks what shows this text, shows this term in any language, or has this name. It waits for the element to
    /// appear and stand still, scrolls it into view, and fails if something else would get the click.
    /// </summary>
    public void Click(string textOrName) => Click(Element(textOrName));

    public void Click(Component element) => Click(element.Owner);

    public void Click(SceneObject element)
    {
        PointAt(element);
        Press(Key.MouseLeft);
    }

    /// <summary>Moves the free cursor onto an element, as <see cref="Click(string)"/> does before it presses.</summary>
    public void PointAt(SceneObject element)
    {
        Expect(!Cursor.IsLocked, $"a free cursor to point at {element}");
        UntilStill(element);
        ScrollIntoView(element);
        Until(
            () => IsReachable(element),
            SecondsToAppear,
            $"{element} to be on screen and not covered by {TopmostOver(element)}"
        );
        var from = Mouse.Position;
        for (var i = 1; i <= GlideFrames; i++)
        {
            PointAt(Vector2.Lerp(from, ScreenPointOf(element), (float)i / GlideFrames));
        }
    }

    /// <summary>Whether an active label shows this text, or this term in the current language.</summary>
    public bool Shows(string text) => Stage.FindAll<Label>().Exists(label => label.IsLive && Reads(label, text));

    /// <summary>The active UI element with this text, term or name; of several, one that the pointer can reach.</summary>
    public SceneObject Element(string textOrName)
    {
        Until(() => Matching(textOrName).Count > 0, SecondsToAppear, $"an element '{textOrName}'");
        var found = Matching(textOrName);
        return found
            .OrderByDescending(element =>
                (Modal.Admits(element), ReceiverOf(element) is not null, IsReachable(element))
            )
            .First();
    }

    /// <summary>
    /// Reads the screen in Spanish, in Russian and in English again, a frame each, and fails where a text is clipped
    /// or leaves its panel.
    /// </summary>
    /// <param name="shot">If given, a picture is kept in each language, named by it and the language.</param>
    public void ExpectNoClippedTextInEveryLanguage(string? shot = null)
    {
        foreach (var language in (string[])[Languages.Spanish, Languages.Russian, Languages.English])
        {
            Translator.Language = language;
            Frames(1);
            ExpectNoClippedText();
            if (shot is not null)
            {
                Shot($"{shot} {language}");
            }
        }
    }

    /// <summary>
    /// Fails if an active label runs out of its rectangle, or if the letters of one that shows leave the panel that it
    /// belongs to: the nearest image behind it, at or above its object. A label that floats free of the layout with an
    /// outline of its own, as a gain that flies off a gauge does, belongs to none.
    /// </summary>
    public void ExpectNoClippedText()
    {
        var clipped = Stage.FindAll<Label>().FindAll(label => label.IsLive && label.Text.Length > 0 && label.Overflows);
        Expect(clipped.Count == 0, $"room for {string.Join(", ", clipped.Select(label => $"'{label.Text}'"))}");
        var strays = TextOutOfItsPanel();
        Expect(strays.Count == 0, $"room in their panels for {string.Join(", ", strays)}");
    }

    /// <summary>Fails if the letters of two labels that show on the screen's canvases lie over one another.</summary>
    public void ExpectNoOverlappingText()
    {
        var shown = TextOnScreen();
        var clashes =
            from pair in shown.SelectMany((first, i) => shown.Skip(i + 1).Select(second => (first, second)))
            where pair.first.Box.Overlaps(pair.second.Box)
            select $"'{pair.first.Label.Text}' and '{pair.second.Label.Text}'";
        Expect(!clashes.Any(), $"room between {string.Join(", ", clashes)}");
    }

    /// <summary>Fails if the caption of an active button under the element comes near a side of the button.</summary>
    /// <param name="margin">Canvas units, which are pixels of a 1280 by 720 window.</param>
    public void ExpectRoomyCaptions(SceneObject under, float margin = 12)
    {
        var cramped =
            from button in under.FindAllInChildren<Button>()
            let caption = button.Owner.FindChild("Caption")?.Find<Label>()
            where button.IsLive && caption is { IsLive: true, Text.Length: > 0 }
            let room = RoomBeside(caption, button.Owner.UiRect.Area)
            where room < margin
            select $"'{caption.Text}' ({room:0.#})";
        Expect(!cramped.Any(), $"a margin of {margin} beside {string.Join(", ", cramped)}");
    }

    /// <summary>
    /// The labels with letters that show on the screen's canvases, and the screen pixels that their letters take up:
    /// under no faded group and inside every mask.
    /// </summary>
    private static List<(Label Label, Rect Box)> TextOnScreen()
    {
        var (canvases, graphics, shown) = (new List<Canvas>(), new List<PlacedGraphic>(), new List<(Label, Rect)>());
        Canvases.InDrawOrder(canvases);
        foreach (var canvas in canvases.Where(canvas => canvas.Mode == CanvasMode.Screen))
        {
            Canvases.GraphicsOf(canvas, graphics);
            foreach (var (graphic, placement) in graphics)
            {
                if (
                    graphic is Label { IsLive: true, Text.Length: > 0 } label
                    && placement.Alpha * label.Color.A > 0.01f
                    && Letters(label, placement) is { } box
                )
                {
                    shown.Add(
                        (
                            label,
                            Rect.FromMinMax(
                                Vector2.Transform(box.Min, canvas.Owner.WorldMatrix),
                                Vector2.Transform(box.Max, canvas.Owner.WorldMatrix)
                            )
                        )
                    );
                }
            }
        }

        return shown;
    }

    /// <summary>The labels that show, on any canvas, whose letters stick out of their panel, each with the panel.</summary>
    private static List<string> TextOutOfItsPanel()
    {
        var (canvases, graphics, strays) = (new List<Canvas>(), new List<PlacedGraphic>(), new List<string>());
        Canvases.InDrawOrder(canvases);
        foreach (var canvas in canvases)
        {
            Canvases.GraphicsOf(canvas, graphics);
            var panels = new Dictionary<SceneObject, UiPlacement>();
            foreach (var (graphic, placement) in graphics)
            {
                if (graphic is Image && placement.Alpha * graphic.Color.A > 0.01f)
                {
                    panels.TryAdd(graphic.Owner, placement);
                }
            }

            foreach (var (graphic, placement) in graphics)
            {
                if (
                    graphic is Label { IsLive: true, Text.Length: > 0 } label
                    && placement.Alpha * label.Color.A > 0.01f
                    && !IsFreeStanding(label)
                    && Letters(label, placement) is { } letters
                    && PanelOf(label.Owner, panels) is var (panel, box)
                    && !Encloses(box, letters)
                )
                {
                    strays.Add($"'{label.Text}' ({letters}) in {panel.Name} ({box})");
                }
            }
        }

        return strays;
    }

    /// <summary>The nearest object at or above this one with an image that shows, and its rectangle on the canvas.</summary>
    private static (SceneObject Panel, Rect Box)? PanelOf(
        SceneObject owner,
        Dictionary<SceneObject, UiPlacement> panels
    )
    {
        for (var current = owner; current is not null; current = current.Parent)
        {
            if (panels.TryGetValue(current, out var placement))
            {
                var area = current.UiRect.Area;
                var (from, to) = (
                    Vector2.Transform(area.Min, placement.ToCanvas),
                    Vector2.Transform(area.Max, placement.ToCanvas)
                );
                var box = Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
                return (
                    current,
                    Rect.FromMinMax(box.Min - new Vector2(PanelTolerance), box.Max + new Vector2(PanelTolerance))
                );
            }
        }

        return null;
    }

    private static bool IsFreeStanding(Label label) =>
        label.OutlineWidth > 0 && label.Owner.Find<LayoutItem>() is { Ignored: true };

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>Where a label's letters lie on its canvas, cut to its masks; none when nothing of them shows.</summary>
    private static Rect? Letters(Label label, UiPlacement placement)
    {
        var area = label.Owner.UiRect.Area;
        var scale = label.FittedFontSize / label.FontSize;
        var size = Vector2.Min(area.Size, new Vector2(label.PreferredWidth, label.PreferredHeight) * scale);
        var min = area.Min + (area.Size - size) * label.Alignment.ToAnchor();
        var (from, to) = (
            Vector2.Transform(min, placement.ToCanvas),
            Vector2.Transform(min + size, placement.ToCanvas)
        );
        var clip = placement.Clip;
        var (low, high) = (Vector2.Max(Vector2.Min(from, to), clip.Min), Vector2.Min(Vector2.Max(from, to), clip.Max));
        return high.X > low.X && high.Y > low.Y ? Rect.FromMinMax(low, high) : null;
    }

    /// <summary>The room between the caption's letters and the nearer side of its button's face.</summary>
    private static float RoomBeside(Label caption, Rect face)
    {
        var box = caption.Owner.UiRect.Area;
        var width = caption.PreferredWidth * caption.FittedFontSize / caption.FontSize;
        var left = caption.Owner.LocalPosition.X + box.X + (box.Width - width) * caption.Alignment.ToAnchor().X;
        return MathF.Min(left - face.X, face.X + face.Width - (left + width));
    }

    private static List<SceneObject> Matching(string textOrName) =>
        [
            .. from rect in Stage.FindAll<UiRect>()
            where rect.Owner.Name == textOrName || (rect.Owner.Find<Label>() is { } label && Reads(label, textOrName))
            select rect.Owner,
        ];

    private static bool Reads(Label label, string text) =>
        label.Text == text || label.Owner.Find<LocalizedLabel>()?.Term == text;

    private static SceneObject? ReceiverOf(SceneObject? element) =>
        (
            (element?.FindInParents<IPointerDownHandler>() as Component)
            ?? element?.FindInParents<IPointerClickHandler>() as Component
        )?.Owner;

    /// <summary>In pixels from the bottom of the window, as a screen canvas's world positions are.</summary>
    public static float BottomOf(SceneObject element) =>
        element.TransformPoint(new Vector3(element.UiRect.Area.Min, 0)).Y;

    /// <summary>In pixels from the bottom of the window: the higher of the top corners of a world canvas's element.</summary>
    public static float TopOf(SceneObject element)
    {
        var area = element.UiRect.Area;
        return MathF.Max(
            Camera.Main!.WorldToScreenPoint(element.TransformPoint(new Vector3(area.Min.X, area.Max.Y, 0))).Y,
            Camera.Main.WorldToScreenPoint(element.TransformPoint(new Vector3(area.Max.X, area.Max.Y, 0))).Y
        );
    }

    private static Vector2 ScreenPointOf(SceneObject element)
    {
        var middle = element.TransformPoint(new Vector3(element.UiRect.Area.Center, 0));
        return (element.UiRect.Canvas?.Viewer?.WorldToScreenPoint(middle) ?? middle).AsVector2();
    }

    /// <summary>What a press would reach, as a player sees it: not a popup that has only just come up by itself.</summary>
    private static SceneObject? TopmostOver(SceneObject element) =>
        EventSystem.Current is { } events
            ? events.TopmostInSight(ScreenPointOf(element))
            : new UiRaycaster().TopmostAt(ScreenPointOf(element));

    private static bool IsReachable(SceneObject element) =>
        Screen.SafeArea.Contains(ScreenPointOf(element))
        && TopmostOver(element) is { } top
        && top.IsWithin(ReceiverOf(element) ?? element);

    /// <summary>Waits out an entrance; something that never rests, such as a pulsing button, is taken as it is.</summary>
    private void UntilStill(SceneObject element)
    {
        for (var left = FrameRate; left > 0; left--)
        {
            var before = element.WorldMatrix;
            Frames(2);
            if (element.WorldMatrix == before)
            {
                return;
            }
        }
    }

    private void ScrollIntoView(SceneObject element)
    {
        if (element.Parent?.FindInParents<ScrollView>() is not { } view)
        {
            return;
        }

        for (var i = 0; i < MostWheelTurns && !view.Viewport.ContainsScreenPoint(ScreenPointOf(element)); i++)
        {
            var middle = ScreenPointOf(view.Viewport.Owner);
            var offset = ScreenPointOf(element) - middle;
            PointAt(middle);
            TurnWheel(MathF.Sign(view.Axis == UiAxis.Vertical ? offset.Y : -offset.X));
            UntilStill(element);
        }
    }
}
