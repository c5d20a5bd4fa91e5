/*
 * Keeps a timed flag for each field and lets only the one on the player's field add to the stats.
 * _allFieldBuffs holds the planted flags and _currentPlayerField picks the one that counts;
 * planting, moving and running out each keep the base class's sums equal to that flag's increases.
 * Flags elsewhere are still checked in every Tick and can run out there.
 */
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Buffs;

/// <summary>Flags: a field holds one until it runs out, and it counts only while the player is on that field.</summary>
internal sealed class FlagBuffsProvider : TimedBuffProvider
{
    private readonly IPublisher<UnableToStackBuffNotifyEvent> _unableToStackNotifyPub;
    private readonly Dictionary<HarvestingField, PlantedFlag> _allFieldBuffs = [];
    private HarvestingField? _currentPlayerField;

    public FlagBuffsProvider(
        ISubscriber<FlagBuffApplyCalledEvent> applyCalled,
        ISubscriber<PlayerEnteredFieldEvent> enteredField,
        ISubscriber<PlayerLeftFieldEvent> leftField,
        IPublisher<UnableToStackBuffNotifyEvent> unableToStack
    )
    {
        _unableToStackNotifyPub = unableToStack;
        Keep(applyCalled.Subscribe(OnApplyBuffCalled));
        Keep(enteredField.Subscribe(message => MovePlayerTo(message.Field)));
        Keep(leftField.Subscribe(_ => MovePlayerTo(null)));
    }

    /// <summary>
    /// Looked up on each read, so its value changes as soon as the field or the dictionary does.
    /// </summary>
    private PlantedFlag? CurrentFlag =>
        _currentPlayerField is null ? null : _allFieldBuffs.GetValueOrDefault(_currentPlayerField);

    public override void Tick()
    {
        // Entries may be removed inside this loop, because on modern .NET Dictionary.Remove
        // doesn't invalidate a running enumeration; adding one would.
        foreach (var (field, (template, buff)) in _allFieldBuffs)
        {
            if (RunsOut(buff))
            {
                RemoveBuffFromField(field);
            }
            else if (field == _currentPlayerField || CurrentFlag?.Template.Guid != template.Guid)
            {
                // A flag elsewhere stays silent if it shares its guid with the current one. With
                // 30 seconds left here and 80 on another field, the shared guid would otherwise be
                // given both times in turn.
                AnnounceTime(template.Guid, buff.Time);
            }
        }
    }

    public override string GetBuffName(Guid guid) => CurrentFlag is { } flag ? NameOf(flag.Template) : "";

    public override string GetBuffDescription(Guid guid) =>
        CurrentFlag is { } flag ? Describe(flag.Template, flag.Buff) : "";

    private void OnApplyBuffCalled(FlagBuffApplyCalledEvent message)
    {
        var isPlanted = TryPlant(message.FlagTemplate);
        message.ResultCallback?.Invoke(isPlanted);
    }

    private bool TryPlant(BuffFlagItemTemplate template)
    {
        if (_currentPlayerField is null)
        {
            return false;
        }

        // Only an occupied field sends the notification; standing on no field just fails.
        if (CurrentFlag is not null)
        {
            _unableToStackNotifyPub.Publish();
            return false;
        }

        _currentPlayerField.SetFlag(template);
        ApplyBuffToField(_currentPlayerField, template);
        return true;
    }

    private void MovePlayerTo(HarvestingField? field)
    {
        // Has to run before the field changes, since CurrentFlag would then no longer find the
        // flag whose increases must be subtracted.
        if (CurrentFlag is { } left)
        {
            RemoveBuffFromPlayer(left);
        }

        _currentPlayerField = field;
        if (CurrentFlag is { } entered)
        {
            ApplyBuffToPlayer(entered);
        }
    }

    /// <summary>
    /// Applying to the player at once is right only because TryPlant passes the field that the
    /// player is on.
    /// </summary>
    private void ApplyBuffToField(HarvestingField field, BuffFlagItemTemplate template) =>
        ApplyBuffToPlayer(_allFieldBuffs[field] = new(template, template.GetBuffInstance()));

    private void RemoveBuffFromField(HarvestingField field)
    {
        field.RemoveFlag();
        // For other fields the increases were already subtracted when the player left. Taking 0.25
        // off again would leave the sum at -0.25.
        if (field == _currentPlayerField)
        {
            RemoveBuffFromPlayer(_allFieldBuffs[field]);
        }

        _allFieldBuffs.Remove(field);
        GameLog.Info($"Remove {field.Owner.Parent}");
    }

    private void ApplyBuffToPlayer(PlantedFlag flag)
    {
        Add(flag.Buff.ParameterBuffs);
        AnnounceApplied(flag.Template.Guid);
    }

    private void RemoveBuffFromPlayer(PlantedFlag flag)
    {
        Subtract(flag.Buff.ParameterBuffs);
        AnnounceRemoved(flag.Template.Guid);
    }

    private sealed record PlantedFlag(BuffFlagItemTemplate Template, BuffItemTimed Buff);
}
