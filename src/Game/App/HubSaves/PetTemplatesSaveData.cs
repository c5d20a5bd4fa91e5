namespace Haven.Game.App.HubSaves;

/// <summary>Which kinds of pet the player has ever had.</summary>
[Serializable]
internal sealed class PetTemplatesSaveData : GuidIndexedRecords<PetTemplateSaveData>
{
    [FormerName("_petTemplatesSaveData")]
    public List<PetTemplateSaveData> petTemplatesSaveData = [];

    /// <summary>Raised by whoever first sets a template's <see cref="PetTemplateSaveData.HasObtainedBefore"/>.</summary>
    public static ref Action<Guid>? ObtainedFirstEvent => ref Slot.Of<Listeners>().ObtainedFirst;

    /// <summary>The same, for the first giant of a template.</summary>
    public static ref Action<Guid>? ObtainedGiantFirstEvent => ref Slot.Of<Listeners>().ObtainedGiantFirst;

    protected override List<PetTemplateSaveData> Records => petTemplatesSaveData;

    public void IndexWith<TTemplate>(GuidIndexList<TTemplate> templates)
        where TTemplate : GuidIndexedSettingsAsset
    {
        foreach (var template in templates.List)
        {
            Index(template.Guid, template.SerializedGuid);
        }
    }

    protected override PetTemplateSaveData CreateRecord(byte[] serializedGuid) => new(serializedGuid);

    private sealed class Listeners
    {
        public Action<Guid>? ObtainedFirst;
        public Action<Guid>? ObtainedGiantFirst;
    }
}

/// <summary>One kind of pet.</summary>
[Serializable]
internal sealed class PetTemplateSaveData(byte[] serializedGuid) : GuidIndexedSaveData(serializedGuid)
{
    public bool HasObtainedBefore;
    public bool HasObtainedGiantBefore;
}
