using System.Text.Json;

namespace Haven.Game.Shop.Items;

/// <summary>The content of the items file, which follows other rules than the snapshot: properties, not fields.</summary>
internal sealed class ItemListJson
{
    public const string FileName = "Items.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    public List<Item> Items { get; set; } = [];

    /// <summary>Throws, or gives nothing, for a damaged file.</summary>
    public static ItemListJson? Parse(byte[] content)
    {
        using var stream = new MemoryStream(content);
        var list = JsonSerializer.Deserialize<ItemListJson>(stream, Format);
        return list is null || list.Items.Exists(item => item is null) ? null : list;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);
}
