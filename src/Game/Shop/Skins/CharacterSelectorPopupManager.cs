using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Skins;

/// <summary>A character was chosen, by its name or by its item.</summary>
internal sealed class SetCharacterByDataEvent(string? characterName, ItemScriptableData itemScriptableData)
{
    public string? CharacterName { get; set; } = characterName;

    public ItemScriptableData ItemScriptableData { get; set; } = itemScriptableData;
}

/// <summary>Records and announces the choice between the two starting characters. It does not save.</summary>
internal sealed class CharacterSelectorPopupManager : Component
{
    public const string MaleCharacterName = "Bako";
    public const string FemaleCharacterName = "BakoGirl";

    internal required CharacterScriptableData _male;
    internal required CharacterScriptableData _female;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly IPublisher<SetCharacterByDataEvent> _setCharacterByDataPublisher = null!;

    public void OnMaleSelect() => Select(MaleCharacterName, _male);

    public void OnFemaleSelect() => Select(FemaleCharacterName, _female);

    private void Select(string skinName, CharacterScriptableData character)
    {
        _dataLoader.PlayerData.CharacterSkins.SetSelectedSkin(skinName);
        _setCharacterByDataPublisher.Publish(new SetCharacterByDataEvent(null, character));
    }
}
