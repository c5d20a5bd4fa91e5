/*
 * Keeps the selected skin and the unlocked ones as names in the player data, and looks them up in
 * the skin collection on request. OnCreate registers the controller for Instance and sees to a
 * default selection. After that SetSelectedSkin changes the choice and raises OnNewSkinSelected,
 * on which CharacterViewRoot calls GetSelectedSkin and swaps the model.
 */
namespace Haven.Game.Players.Skins;

/// <summary>Which skin is worn and which are unlocked. It changes the snapshot and leaves saving to its caller.</summary>
internal sealed class SkinController : Component
{
    private const int ShortcutMoney = 100;

    internal required CharacterSkinDataCollection skinDataCollection;
    internal required CharacterSkinRarityConfig skinRarityConfig;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly SoftCurrencyController _softCurrencyController = null!;

    public event Action? OnNewSkinSelected;

    /// <summary>
    /// Throws until OnCreate has put a controller in the slot.
    /// </summary>
    public static SkinController Instance =>
        Slot.Get<SkinController>() ?? throw new InvalidOperationException("The application has no skin controller.");

    private PlayerData Saved => _dataLoader.PlayerData;

    private List<CharacterSkinData> Skins => skinDataCollection.skins;

    public void EnsureDefaultSkinIsSelected(bool force)
    {
        // A saved choice stands only if its name is still in the collection and the skin is
        // unlocked; force replaces even a valid one.
        if (!force && Find(Saved.SelectedSkin) is { } selected && IsCharacterUnlocked(selected))
        {
            return;
        }

        // The first skin marked as opened by default is taken; with none marked, the saved choice
        // stays as it was. No event is raised here, so a view already wearing a skin is not told.
        if (Skins.Find(skin => skin.openedByDefault) is { } first)
        {
            Saved.SelectedSkin = first.Name;
            UnlockSkin(first);
        }
    }

    public Template? GetSkinTemplate(int index)
    {
        if (index < 0 || index >= Skins.Count)
        {
            GameLog.Error(
                FormattableString.Invariant($"Invalid skin index: {index}. Valid range is 0 to {Skins.Count - 1}.")
            );
            return null;
        }

        return Skins[index].template;
    }

    public int GetTotalSkins() => Skins.Count;

    /// <summary>
    /// A default skin counts as unlocked even when its name is not in the saved list.
    /// </summary>
    public bool IsCharacterUnlocked(CharacterSkinData skin) =>
        skin.openedByDefault || Saved.UnlockedSkins.Contains(skin.Name);

    public void UnlockSkin(CharacterSkinData skin)
    {
        // Only for its warning about a rarity that has no price.
        skinRarityConfig.GetRarity(skin.rarity);
        if (!Saved.UnlockedSkins.Contains(skin.Name))
        {
            Saved.UnlockedSkins.Add(skin.Name);
        }
    }

    public CharacterSkinData? GetSelectedSkin()
    {
        var skin = Find(Saved.SelectedSkin);
        if (skin is null)
        {
            GameLog.Error("Selected skin '" + Saved.SelectedSkin + "' not found in the skin collection.");
        }

        return skin;
    }

    public void SetSelectedSkin() => SetSelectedSkin(Saved.SelectedSkin);

    public void SetSelectedSkin(string name)
    {
        if (Find(name) is null)
        {
            GameLog.Error("Skin '" + name + "' not found in the skin collection.");
        }
        else if (name == Saved.SelectedSkin)
        {
            GameLog.Warning("Skin '" + name + "' is already selected.");
        }
        else
        {
            GameLog.Info("Set selected skin: " + name);
            // Stored before the event, as a listener reads the choice back through
            // GetSelectedSkin.
            Saved.SelectedSkin = name;
            OnNewSkinSelected?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Slot.Set(this);
        EnsureDefaultSkinIsSelected(force: false);
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Y))
        {
            _softCurrencyController.Add(ShortcutMoney);
        }
    }

    /// <summary>
    /// Names must match exactly, and the first of two equal names wins.
    /// </summary>
    private CharacterSkinData? Find(string name) => Skins.Find(skin => skin.Name == name);
}
