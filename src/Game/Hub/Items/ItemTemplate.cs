using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Items;

/// <summary>A kind of item. Templates order by category, then rarest first, then by family and asset name.</summary>
internal class ItemTemplate : GuidIndexedSettingsAsset, IComparable<ItemTemplate>, IValuable
{
    /// <summary>Unique among all templates, since items and pets are told apart by it.</summary>
    public required string AssetName
    {
        get => base.Name;
        init => base.Name = value;
    }

    public required string IconRef { get; init; }

    /// <summary>What analytics call it, and what the player reads when it has no translation.</summary>
    public new required string Name { get; init; }

    public string NameLocalizationToken { get; init; } = "";

    /// <summary>Potions of one family share one timed slot.</summary>
    public string ItemFamilyName { get; init; } = "";

    /// <summary>A composite format.</summary>
    public string Description { get; init; } = "";

    public string DescriptionLocalizationToken { get; init; } = "";

    public bool Usable { get; init; }

    public bool SingleUse { get; init; }

    public InventoryItemRarity Rarity { get; init; }

    public InventoryItemCategory ItemCategory { get; init; }

    public int AbstractValue { get; init; }

    /// <summary>What three of these combine into.</summary>
    public ItemTemplate? NextGradeItemTemplate { get; init; }

    public virtual int Value => AbstractValue;

    /// <summary>The name in the player's language.</summary>
    public string LocalizedName
    {
        get
        {
            if (Translator.Translate(NameLocalizationToken) is { Length: > 0 } translation)
            {
                return translation;
            }

            GameLog.Warning($"No Localization for {NameLocalizationToken}");
            return Name;
        }
    }

    public virtual int CompareTo(ItemTemplate? other) =>
        other is null ? 1
        : ItemCategory != other.ItemCategory ? ItemCategory - other.ItemCategory
        : Rarity != other.Rarity ? other.Rarity - Rarity
        : ItemFamilyName != other.ItemFamilyName
            ? StringComparer.InvariantCulture.Compare(ItemFamilyName, other.ItemFamilyName)
        : StringComparer.InvariantCulture.Compare(AssetName, other.AssetName);

    public virtual void FillItemPreview(ItemPreviewPopup popup)
    {
        popup.SetName(LocalizedName);
        popup.SetRarity(Rarity);
        if (Usable)
        {
            popup.AddProperty(ItemPreviewPropertyType.Usable, popup.Config.UsablePropertyLabel);
        }

        if (SingleUse)
        {
            popup.AddProperty(ItemPreviewPropertyType.UseTimes, popup.Config.SinglePropertyLabel);
        }
    }
}
