namespace Haven.Game.Hub.Items;

/// <summary>Sorts out what a save holds of templates that this version of the game does not have.</summary>
internal static class SavedRecords
{
    private const int GuidLength = 16;

    /// <summary>Moves the records without a template from one list to the other.</summary>
    public static void SetUnknownAside<TRecord, TTemplate>(
        List<TRecord> records,
        GuidIndexList<TTemplate> templates,
        List<TRecord> aside
    )
        where TRecord : ItemData
        where TTemplate : ItemTemplate
    {
        foreach (var record in records.Where(IsUnknown))
        {
            var guid = Convert.ToHexString(record.TemplateSerializableGuid.AsSpan());
            GameLog.Warning($"The saved template {guid} is not in {templates}, and is left out of play.");
            aside.Add(record);
        }

        records.RemoveAll(IsUnknown);

        bool IsUnknown(TRecord record) =>
            record.TemplateSerializableGuid is not { Length: GuidLength } bytes
            || !templates.ObjectsByGuid.ContainsKey(new Guid(bytes));
    }
}
