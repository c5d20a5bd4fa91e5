namespace Haven.Game.App.HubSaves;

/// <summary>Which of the hub's permanent upgrades are bought.</summary>
[Serializable]
internal sealed class ConstantUpgradesSaveData : TaggedRecords<ConstantUpgradeSaveData>
{
    protected override ConstantUpgradeSaveData CreateRecord(byte[] serializedGuid) => new(serializedGuid);
}

/// <summary>One permanent upgrade.</summary>
[Serializable]
internal sealed class ConstantUpgradeSaveData(byte[] serializedGuid) : GuidIndexedSaveData(serializedGuid)
{
    public bool IsBought;
}
