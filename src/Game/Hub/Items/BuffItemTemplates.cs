using System.Globalization;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Items;

/// <summary>An item that gives a timed buff when it is used.</summary>
internal abstract class BuffItemTemplate : ItemTemplate
{
    public required BuffItemTimed Buff { get; init; }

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

/// <summary>A fruit: several add up in strength.</summary>
internal sealed class BuffTimedStackableItemTemplate : BuffItemTemplate;

/// <summary>A potion: several of a family add up in time.</summary>
internal sealed class BuffTimedNonStackableItemTemplate : BuffItemTemplate;

/// <summary>A flag, whose buff holds on the field it is planted on.</summary>
internal sealed class BuffFlagItemTemplate : BuffItemTemplate
{
    public required Template<FieldBuffFlag> FlagObjectTemplate { get; init; }

    protected override string DescriptionFormat => Description;
}
