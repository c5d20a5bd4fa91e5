/*
 * Puts the popup canvas and the shell's services on one child of the application's context.
 * PopupService and LanguageSwitcher share the same anchor, so popups asked for by type and the
 * language list land in one stack.
 */
using Haven.Game.Courses;
using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Language;
using Haven.Game.Shell.Popups;

namespace Haven.Content.Shell;

/// <summary>The parts of the UI that live as long as the application.</summary>
internal static class ShellContext
{
    public static void Add(SceneObject context)
    {
        var shell = context.Child("Shell");
        var popups = shell.ScreenCanvas("Popups", ScreenOrder.Popup);
        var anchor = popups.Box("Popup stack").Owner;
        shell.Add(new PopupService { _popupAnchor = anchor });
        shell.Add(new CursorRule());
        shell.Add(new SceneLoader());
        shell.Add(new LanguageSwitcher { _popupTemplate = LanguageScreens.List, _popupAnchor = anchor });
    }
}
