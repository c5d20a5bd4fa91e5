/*
 * Builds tabs whose looks are plain data: each state of a tab lists the colours of its face, title
 * and accent line. Tabs lays out a row, turns each page into a tab through AsTabButton, and hands
 * a TabManager the tab, its object and its window's object as one section.
 */
using Haven.Game.Shell.Tabs;

namespace Haven.Content.Shell;

/// <summary>Tabs that a <see cref="TabManager"/> can drive.</summary>
internal static class TabButtons
{
    private const float ChangeSeconds = 0.12f;

    extension(SceneObject owner)
    {
        /// <summary>
        /// A tab with its three looks. A tab of a scroll view is lit, as it scrolls, by the highlighted look, which
        /// therefore has the accent line too.
        /// </summary>
        public Tab AsTabButton(string term = "", Sprite? icon = null, UiRect? window = null)
        {
            var face = owner.AsTab(term, icon);
            var line = face.Selection.Get<Image>();
            // The line's object stays active from here on, and only its alpha hides it. The
            // colours set next match the Normal look, so the tab starts in that state.
            face.Selection.SetActive(true);
            (face.Title.Color, line.Alpha) = (Theme.Muted, 0);
            owner.Add(
                new AdaptiveElement
                {
                    targetTransform = owner,
                    adaptiveUiElementDatas =
                    [
                        Look(AdaptiveElementState.Normal, Theme.Raised, Theme.Muted, 0),
                        Look(AdaptiveElementState.Highlighted, Theme.Raised.Shade(1.25f), Color.White, 0.6f),
                        Look(AdaptiveElementState.Pressed, Theme.Raised.Shade(1.45f), Color.White, 1),
                    ],
                }
            );
            owner.Add(new AdaptiveUI());
            return owner.Add(new Tab { associatedWindow = window, nameText = face.Title });

            // Recolours the same three graphics for each state. The line keeps its own hue and
            // changes only in alpha.
            AdaptiveUiElementData Look(AdaptiveElementState state, Color ground, Color title, float lineAlpha) =>
                new()
                {
                    adaptiveElementState = state,
                    duration = ChangeSeconds,
                    graphicColorPairs =
                    [
                        new(face.Face, ground),
                        new(face.Title, title),
                        new(line, line.Color.WithAlpha(lineAlpha)),
                    ],
                };
        }
    }

    extension(Component parent)
    {
        /// <summary>A row of tabs, each of which opens its own window.</summary>
        public TabManager Tabs(string name, params (string Term, Sprite? Icon, UiRect Window)[] pages)
        {
            var row = parent.Across(name, align: Alignment.Left);
            // This query is lazy, and running it creates the tabs. It must be enumerated just
            // once, as below, or the row would get a second set.
            var tabs = pages.Select(page =>
                row.UiChild(page.Term).Owner.AsTabButton(page.Term, page.Icon, page.Window)
            );
            return row.Add(
                new TabManager
                {
                    _tabSections = [.. tabs.Select(tab => new TabSection(tab, tab.Owner, tab.associatedWindow!.Owner))],
                }
            );
        }
    }
}
