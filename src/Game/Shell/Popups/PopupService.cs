/*
 * Opens popups under one anchor and remembers the latest of each class. GetPopup drops the earlier
 * entry, copies the template, places the copy among its siblings by priority and records it. When
 * a popup is destroyed it reports back through OnPopupClosed, which removes its entry. The cursor
 * event is published after a popup is opened and after CloseAllPopups, so that its listeners can
 * react to the change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Haven.Game.Shell.Popups;

/// <summary>Creates popups from their templates, tracks one of each class, and stacks them by priority.</summary>
internal sealed class PopupService : Component
{
    internal required SceneObject _popupAnchor;
    internal bool _isDebug;
    /// <summary>
    /// The key is the class passed to GetPopup, while OnPopupClosed looks up the runtime class, so
    /// ask for a popup by its own class.
    /// </summary>
    private readonly Dictionary<Type, (BasePopup Popup, int Priority)> _activePopups = [];

    [Inject]
    private readonly IPublisher<AdjustCursorVisibilityEvent> _adjustCursorVisibilityEventPublisher = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    [Inject]
    private readonly PopupsDatabase _popupsDatabase = null!;

    /// <summary>Reading it forgets the popups that are gone or disabled.</summary>
    public int PopupsCount
    {
        get
        {
            foreach (var (type, (popup, _)) in _activePopups)
            {
                if (!popup.IsAlive || !popup.Enabled)
                {
                    // Removing an entry does not invalidate a dictionary's running enumerator in
                    // modern .NET; adding one here would.
                    _activePopups.Remove(type);
                }
            }

            return _activePopups.Count;
        }
    }

    /// <summary>A new popup, or none when the type has no template. A previous one that is kept is no longer tracked.</summary>
    public T? GetPopup<T>(PopupType popupType, int priority = BasePopup.DefaultPriority, bool toDestroyPrevious = true)
        where T : BasePopup
    {
        // Checked before anything is forgotten, so a missing template leaves the current popup
        // open and tracked.
        if (!_popupsDatabase.PopupTemplates.TryGetValue(popupType, out var template))
        {
            GameLog.Error($"The popups database has no template for {popupType}.");
            return null;
        }

        Forget(typeof(T), toDestroyPrevious);
        var popup = _diContainer.Copy(template, _popupAnchor).Get<T>();
        popup.SetPriority(priority);
        // Must come before the popup is recorded, so that its position is worked out from the
        // other popups alone.
        InsertPopupIntoHierarchy(popup);
        _activePopups[typeof(T)] = (popup, priority);
        _adjustCursorVisibilityEventPublisher.Publish(new AdjustCursorVisibilityEvent());
        return popup;
    }

    public bool TryGetExistingPopup<T>([NotNullWhen(true)] out T? popup)
        where T : BasePopup
    {
        // An entry whose popup is already destroyed counts as none. A disabled one is still found
        // here, though PopupsCount would drop it.
        popup = _activePopups.TryGetValue(typeof(T), out var entry) && entry.Popup.IsAlive ? (T)entry.Popup : null;
        return popup is not null;
    }

    /// <summary>Closes the popup of this one class.</summary>
    public void CloseAllPopups<T>()
        where T : BasePopup
    {
        if (TryGetExistingPopup<T>(out var popup))
        {
            popup.Close();
        }

        _adjustCursorVisibilityEventPublisher.Publish(new AdjustCursorVisibilityEvent());
    }

    /// <summary>A replaced popup is destroyed after its successor was recorded, and must leave that entry alone.</summary>
    public void OnPopupClosed(BasePopup popup)
    {
        var popupType = popup.GetType();
        if (_activePopups.TryGetValue(popupType, out var entry) && entry.Popup == popup)
        {
            _activePopups.Remove(popupType);
            Log($"Popup of type '{popupType.Name}' closed and removed from active popups.");
        }
    }

    private void Forget(Type popupType, bool destroy)
    {
        if (!_activePopups.Remove(popupType, out var previous))
        {
            Log($"No active instance of popup type {popupType.FullName} found. Creating new one...");
        }
        else if (destroy && previous.Popup.IsAlive)
        {
            // The entry is already out of the dictionary by now, so the old popup's closing report
            // cannot remove the new one's.
            previous.Popup.Owner.Destroy();
        }
        else
        {
            Log("Existing instance of popup was already null or not destroyed.");
        }
    }

    private void InsertPopupIntoHierarchy(BasePopup newPopup)
    {
        // Finds the place just after the last tracked popup whose priority is not higher. With
        // priorities 300 and 700 at indexes 0 and 1, a new 500 gets index 1 and lands between
        // them; a new 700 gets 2, as equals go after one another. When none qualifies the index is
        // 0.
        var index = _activePopups
            .Values.Where(entry => entry.Popup.IsAlive && entry.Popup.Owner.Parent == _popupAnchor)
            .Where(entry => entry.Priority <= newPopup.Priority)
            .Select(entry => entry.Popup.Owner.SiblingIndex + 1)
            .DefaultIfEmpty(0)
            .Max();
        newPopup.Owner.SiblingIndex = index;
        Log($"Inserted popup '{newPopup.GetType().Name}' with priority {newPopup.Priority} at sibling index {index}.");
    }

    private void Log(string message)
    {
        if (_isDebug)
        {
            GameLog.Info($"[PopupService] {message}");
        }
    }
}
