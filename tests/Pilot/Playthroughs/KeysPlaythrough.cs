/*
 * Opens the pause panel in one location of each kind and checks the keys it lists. Play reads the
 * rows as plain strings through ListedLines and compares them in English with the Expected table,
 * then switches the language with the panel still open to see that longer texts fit too.
 * ExpectEveryLineShown does the layout check for each language, using Inside for the rectangles.
 */
using Haven.Game.Shell.Pause;

namespace Haven.Pilot.Playthroughs;

internal sealed class KeysPlaythrough : HubScript
{
    /// <summary>Lines that each kind of location lists besides the moves, as "term: the names on the key caps".</summary>
    private static readonly (LocationId Location, string[] Lines)[] Expected =
    [
        (
            LocationId.FurvaleMain,
            [
                "Inventory: E",
                "Buy an egg or upgrade: F",
                "Hoverboard: Q",
                "Gifts: G",
                "Open area: Enter",
                "To the eggs or the newest area: H",
                "Menu: M",
                "Shop: B",
            ]
        ),
        (
            LocationId.RainbowVask,
            [
                "Back to the checkpoint: R",
                "Respawn or next level: F",
                "Every 3rd fall: skip the stage: N",
                "Exit to the hub: H",
            ]
        ),
        (LocationId.SkateVask, ["Exit to the hub: H", "Hoverboard: Q"]),
        (LocationId.EscapeFromPrison, ["Back to the checkpoint: R", "Interact: F"]),
        (LocationId.GlassBridge, ["Respawn or next level: F", "Exit to the hub: H"]),
        (
            LocationId.GrimlineMain,
            [
                "Hold: full ahead: W",
                "Hold: brake: S",
                "Stand up: Space",
                "Grab or let go: E",
                "Equip: Q",
                "Weld or unweld: V",
            ]
        ),
        (LocationId.Gloamwood, ["Collect: C", "Drop: G", "Interact: F", "Revive or play again: F Enter"]),
    ];

    [Playthrough("keys")]
    public void Play()
    {
        // Boots once with the first lessons done; the locations are then visited in turn without
        // another boot.
        VisitHub();
        foreach (var (location, lines) in Expected)
        {
            Step($"the pause panel in {location} lists the keys played there");
            Visit(location);
            Press(Key.Escape);
            Idle(0.5f);
            Expect(Find<PausePanel>().IsOpen);
            var listed = ListedLines();
            // Only missing lines fail here. Extra ones pass, which is why the skip key on the
            // glass bridge needs the check of its own below.
            var missing = lines.Except(listed).ToList();
            Expect(missing.Count == 0, $"the lines {string.Join(", ", missing)} among {string.Join(", ", listed)}");
            Expect(
                location != LocationId.GlassBridge
                    || !listed.Exists(line => line.EndsWith(": N", StringComparison.Ordinal)),
                "no skip"
            );
            // The moves must come first, complete and in this order, whatever the location.
            Expect(
                listed
                    .Take(4)
                    .SequenceEqual(["Move: W A S D", "Run: Shift", "Jump: Space", "Free or lock the cursor: Tab"])
            );
            ExpectEveryLineShown($"{location} {Languages.English}");
            foreach (var language in new[] { Languages.Spanish, Languages.Russian })
            {
                Translator.Language = language;
                ExpectEveryLineShown($"{location} {language}");
            }

            // Back to English before the next location, since the Expected lines are in English.
            Translator.Language = Languages.English;
            Press(Key.Escape);
        }
    }

    /// <summary>
    /// Turns each row into "text: caps", so a row "Move" with four caps becomes "Move: W A S D".
    /// Rows are reached through their labels, and Distinct keeps a row with several labels from
    /// being listed repeatedly.
    /// </summary>
    private List<string> ListedLines() =>
        Find<PausePanel>()
            .Owner.FindAllInChildren<Label>()
            .Where(label => label.Owner.Parent?.Name == "Key tip")
            .Select(label => label.Owner.Parent!)
            .Distinct()
            .Select(row =>
            {
                var caps = row
                    .Children.Where(cap => cap.Name == "Key")
                    .SelectMany(cap => cap.FindAllInChildren<Label>())
                    .Select(cap => cap.Text);
                // A row without caps would end in a colon and a space, which the trim removes.
                return $"{row.FindChild("Text")!.Get<Label>().Text}: {string.Join(" ", caps)}".TrimEnd(' ', ':');
            })
            .ToList();

    /// <summary>Every line fits its text and lies inside the window, which lies on the screen.</summary>
    private void ExpectEveryLineShown(string shot)
    {
        Idle(0.3f);
        ExpectNoClippedText();
        var window = Find<PausePanel>().Owner.FindChild("Window")!.UiRect;
        var rows = window.Owner.FindAllInChildren<RowLayout>().Where(row => row.Owner.Name == "Key tip").ToList();
        // The count is checked as well, because TrueForAll holds for an empty list.
        Expect(rows.Count > 0 && rows.TrueForAll(row => Inside(row.Owner.UiRect, window)), "every line in the window");
        Expect(Inside(window, null), "the window on the screen");
        Shot(shot);
    }

    /// <summary>
    /// Corner 0 is taken as the lowest and corner 2 as the highest. With no outer rectangle the
    /// screen is the limit, and it is exact.
    /// </summary>
    private static bool Inside(UiRect inner, UiRect? outer)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        inner.GetWorldCorners(corners);
        // Copied out before the buffer is filled again with the outer corners.
        var (min, max) = (corners[0].AsVector2(), corners[2].AsVector2());
        if (outer is null)
        {
            return min.X >= 0 && min.Y >= 0 && max.X <= Screen.Size.X && max.Y <= Screen.Size.Y;
        }

        outer.GetWorldCorners(corners);
        // Half a unit of overlap is allowed for rounding: an inner edge at 99.6 passes against an
        // outer one at 100, and 99.4 does not.
        return min.X >= corners[0].X - 0.5f
            && min.Y >= corners[0].Y - 0.5f
            && max.X <= corners[2].X + 0.5f
            && max.Y <= corners[2].Y + 0.5f;
    }
}
