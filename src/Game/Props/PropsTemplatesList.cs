namespace Haven.Game.Props;

/// <summary>Every kind of prop in the game. No two may share an asset name.</summary>
internal sealed class PropsTemplatesList : GuidIndexList<PropData>
{
    private readonly Dictionary<string, PropData> dataByName = [];

    public override void Initialize()
    {
        base.Initialize();
        dataByName.Clear();
        foreach (var data in List)
        {
            dataByName.Add(data.Name, data);
        }
    }

    public PropData? GetByName(string name) => dataByName.GetValueOrDefault(name);

    public void ItemsToClipboard() => HostSystem.Clipboard = string.Concat(List.Select(data => data.Name + "\n"));
}
