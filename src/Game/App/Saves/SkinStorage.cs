/*
 * Keeps the selected skin of one slot beside a list of unlocked skins without duplicates.
 * Selecting a skin does not consult the unlocked list, and only a real change is published, if a
 * publisher has been set.
 */
namespace Haven.Game.App.Saves;

/// <summary>One skin slot. Only the selection is saved; the unlocked skins last for the run.</summary>
[Serializable]
internal sealed class SkinStorage
{
    private readonly List<string> _unlockedSkins = [];

    [Saved]
    private string _selectedSkin = "";

    public string SelectedSkin => _selectedSkin;
    public IPublisher<SkinChangeEvent>? Publisher { get; set; }

    public void SetSelectedSkin(string skin)
    {
        if (skin != _selectedSkin)
        {
            _selectedSkin = skin;
            Publisher?.Publish(new SkinChangeEvent(skin));
        }
    }

    public void UnlockSkin(string skin)
    {
        if (!IsSkinUnlocked(skin))
        {
            _unlockedSkins.Add(skin);
        }
    }

    public void RemoveSkin(string skin) => _unlockedSkins.Remove(skin);

    public bool IsSkinUnlocked(string skin) => _unlockedSkins.Contains(skin);

    /// <summary>
    /// This is the live list, not a copy, so its holder sees later changes.
    /// </summary>
    public IReadOnlyList<string> GetUnlockedSkins() => _unlockedSkins;

    public void SetUnlockedSkins(IEnumerable<string> skins)
    {
        // Copied before the clear because the argument may be the list from GetUnlockedSkins,
        // which would be empty by the time it was read.
        var distinct = skins.Distinct().ToList();
        _unlockedSkins.Clear();
        _unlockedSkins.AddRange(distinct);
    }
}
