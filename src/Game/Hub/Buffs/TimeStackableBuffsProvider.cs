/*
 * Listens for potion requests, keeps one running potion per family, and counts their time down
 * with each tick. A request starts an entry, lengthens the running one or swaps it, and the
 * parameter buffs added for an entry must be subtracted once when it leaves. The entries also
 * answer name and description lookups by template guid.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Buffs;

/// <summary>Potions: one of each family is active. Another adds its time, and a rarer one also takes its place.</summary>
internal sealed class TimeStackableBuffsProvider : TimedBuffProvider
{
    private readonly IPublisher<ActiveBuffDisplayUpdatedEvent> _buffDisplayUpdatedPub;
    private readonly Dictionary<string, ActivePotion> _buffsByFamily = [];

    public TimeStackableBuffsProvider(
        ISubscriber<TimeStackableBuffApplyCalledEvent> applyCalled,
        IPublisher<ActiveBuffDisplayUpdatedEvent> displayUpdated
    )
    {
        _buffDisplayUpdatedPub = displayUpdated;
        Keep(applyCalled.Subscribe(OnApplyBuffCalled));
    }

    public override void Tick()
    {
        // An expired entry is removed while the loop runs. Dictionary.Remove leaves the enumerator
        // valid on modern .NET, but adding a family here would not.
        foreach (var (family, (template, buff)) in _buffsByFamily)
        {
            if (RunsOut(buff))
            {
                RemoveBuffAt(family);
            }
            else
            {
                AnnounceTime(template.Guid, buff.Time);
            }
        }
    }

    public override string GetBuffName(Guid guid) => NameOf(Active(guid).Template);

    public override string GetBuffDescription(Guid guid)
    {
        var (template, buff) = Active(guid);
        return Describe(template, buff);
    }

    /// <summary>
    /// Throws when no running potion has this guid, so lookups work only while the entry is stored.
    /// </summary>
    private ActivePotion Active(Guid guid) => _buffsByFamily.Values.First(potion => potion.Template.Guid == guid);

    private void OnApplyBuffCalled(TimeStackableBuffApplyCalledEvent message)
    {
        ApplyBuff(message.BuffItemTemplate);
        message.ResultCallback?.Invoke(true);
    }

    private void ApplyBuff(BuffTimedNonStackableItemTemplate template)
    {
        var buff = template.GetBuffInstance();
        if (!_buffsByFamily.TryGetValue(template.ItemFamilyName, out var active))
        {
            _buffsByFamily[template.ItemFamilyName] = new(template, buff);
            Add(buff.ParameterBuffs);
            AnnounceApplied(template.Guid);
        }
        else if (active.Template.CompareTo(template) <= 0)
        {
            // Only the time grows, as the effect is already counted: 20 s left plus a 60 s potion
            // gives 80 s.
            active.Buff.Time += buff.Time;
        }
        else
        {
            buff.Time += active.Buff.Time;
            // Stored before the event goes out, so a listener can already look up the new potion's
            // name.
            _buffsByFamily[template.ItemFamilyName] = new(template, buff);
            _buffDisplayUpdatedPub.Publish(
                new() { PreviousBuffItem = active.Template.Guid, NewBuffItemGuid = template.Guid }
            );
            Subtract(active.Buff.ParameterBuffs);
            Add(buff.ParameterBuffs);
        }
    }

    private void RemoveBuffAt(string family)
    {
        var (template, buff) = _buffsByFamily[family];
        Subtract(buff.ParameterBuffs);
        // Announced before the entry goes, so a listener can still look up its name.
        AnnounceRemoved(template.Guid);
        _buffsByFamily.Remove(family);
    }

    private sealed record ActivePotion(BuffTimedNonStackableItemTemplate Template, BuffItemTimed Buff);
}
