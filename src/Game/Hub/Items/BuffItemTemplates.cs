using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Items;

/// <summary>An item that gives a timed buff when it is used.</summary>
internal abstract class BuffItemTemplate : ItemTemplate
{
    /// <summary>A single-use item, known by the one name of <paramref name="identity"/>.</summary>
    [SetsRequiredMembers]
    protected BuffItemTemplate(BuffItemIdentity identity, InventoryItemCategory category, BuffItemTimed buff)
    {
        Guid = identity.Guid;
        AssetName = identity.Name;
        Name = identity.Name;
        NameLocalizationToken = identity.Name;
        ItemFamilyName = identity.Name;
        IconRef = identity.IconRef;
        Description = identity.Description;
        DescriptionLocalizationToken = identity.Description;
        Rarity = identity.Rarity;
        AbstractValue = identity.AbstractValue;
        ItemCategory = category;
        Usable = true;
        SingleUse = true;
        Buff = buff;
    }

    public BuffItemTimed Buff { get; }

    /// <summary>What the buff does and for how long.</summary>
    public string FormattedDescription =>
        string.Format(CultureInfo.InvariantCulture, DescriptionFormat, [.. Buff.GetFormattedValues()]);

    protected virtual string DescriptionFormat => Translator.Translate(DescriptionLocalizationToken);

    /// <summary>A countdown of its own, over the template's modifiers.</summary>
    public BuffItemTimed GetBuffInstance() => new() { ParameterBuffs = Buff.ParameterBuffs, Time = Buff.Time };

    public override void FillItemPreview(ItemPreviewPopup popup)
    {
        base.FillItemPreview(popup);
        popup.SetDescription(FormattedDescription);
    }
}

/// <summary>
/// What a buff item is called and worth. Its name is also its asset name, its family and its translation key, and its
/// description is a translation key.
/// </summary>
internal sealed record BuffItemIdentity(
    Guid Guid,
    string Name,
    string IconRef,
    string Description,
    InventoryItemRarity Rarity,
    int AbstractValue
);

/// <summary>A fruit: several add up in strength.</summary>
[method: SetsRequiredMembers]
internal sealed class BuffTimedStackableItemTemplate(BuffItemIdentity identity, BuffItemTimed buff)
    : BuffItemTemplate(identity, InventoryItemCategory.Buff, buff);

/// <summary>A potion: several of a family add up in time.</summary>
[method: SetsRequiredMembers]
internal sealed class BuffTimedNonStackableItemTemplate(BuffItemIdentity identity, BuffItemTimed buff)
    : BuffItemTemplate(identity, InventoryItemCategory.Potion, buff);

/// <summary>A flag, whose buff holds on the field it is planted on.</summary>
[method: SetsRequiredMembers]
internal sealed class BuffFlagItemTemplate(
    BuffItemIdentity identity,
    BuffItemTimed buff,
    Template<FieldBuffFlag> flagObjectTemplate
) : BuffItemTemplate(identity, InventoryItemCategory.Flag, buff)
{
    public Template<FieldBuffFlag> FlagObjectTemplate { get; } = flagObjectTemplate;

    protected override string DescriptionFormat => Description;
}
