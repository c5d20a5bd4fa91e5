/*
 * Gives each fruit a list of stacks that run out separately, while their effect shrinks with their
 * number. ApplyBuff appends a stack and adds its share, Tick removes those that have run out, and
 * the texts describe the list as it stands. A fruit is in both dictionaries from its first stack
 * until the Tick that finds its list empty.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Buffs;

/// <summary>Fruits: every use is a stack with a time of its own, and the n-th stack gives one n-th of the increase.</summary>
internal sealed class PowerStackableTimedBuffsProvider : TimedBuffProvider
{
    /// <summary>The stacks of each fruit, oldest first.</summary>
    private readonly Dictionary<BuffTimedStackableItemTemplate, List<BuffItemTimed>> _allBuffItems = [];
    private readonly Dictionary<Guid, BuffTimedStackableItemTemplate> _activeBuffsByGuid = [];

    public PowerStackableTimedBuffsProvider(ISubscriber<StackableTimedBuffApplyCalledEvent> applyCalled) =>
        Keep(applyCalled.Subscribe(OnApplyBuffCalled));

    public override void Tick()
    {
        foreach (var (template, stacks) in _allBuffItems)
        {
            for (var i = 0; i < stacks.Count; i++)
            {
                if (RunsOut(stacks[i]))
                {
                    // The later stacks move down by one, so the index steps back: after removing
                    // stack 0, the former stack 1 is checked next at index 0.
                    RemoveBuffAt(template, i--);
                }
            }

            if (stacks is [.., var newest])
            {
                AnnounceTime(template.Guid, newest.Time);
            }
            else
            {
                // Each stack's removal has been announced by now, so only the bookkeeping is left
                // to clear.
                _allBuffItems.Remove(template);
                _activeBuffsByGuid.Remove(template.Guid);
            }
        }
    }

    public override string GetBuffName(Guid guid) => NameOf(_activeBuffsByGuid[guid]);

    /// <summary>Tells the effect of all the stacks together, and the time of the newest.</summary>
    public override string GetBuffDescription(Guid guid)
    {
        // Throws for a fruit without stacks, so texts may be asked for only while the buff is
        // active.
        var template = _activeBuffsByGuid[guid];
        var stacks = _allBuffItems[template];
        // Three stacks give 1 + 1/2 + 1/3, about 1.83, so an increase of 0.3 is described as 0.55.
        var power = Enumerable.Range(1, stacks.Count).Sum(stack => 1f / stack);
        var combined = Array.ConvertAll(template.Buff.ParameterBuffs, buff =>
            buff with
            {
                ModIncrease = buff.ModIncrease * power,
            }
        );
        return Describe(template, new BuffItemTimed { Time = stacks[^1].Time, ParameterBuffs = combined });
    }

    private void OnApplyBuffCalled(StackableTimedBuffApplyCalledEvent message)
    {
        ApplyBuff(message.BuffItemTemplate);
        message.ResultCallback?.Invoke(true);
    }

    private void ApplyBuff(BuffTimedStackableItemTemplate template)
    {
        if (!_allBuffItems.TryGetValue(template, out var stacks))
        {
            _allBuffItems[template] = stacks = [];
            _activeBuffsByGuid[template.Guid] = template;
        }

        stacks.Add(template.GetBuffInstance());
        // The count already includes the new stack, so the first is divided by 1 and the second by
        // 2. Taken before the list grows, it would start with a division by zero.
        Add(template.Buff.ParameterBuffs, stacks.Count);
        AnnounceApplied(template.Guid);
    }

    private void RemoveBuffAt(BuffTimedStackableItemTemplate template, int index)
    {
        var stacks = _allBuffItems[template];
        // Whichever stack runs out, the smallest share goes, so the count must be read before
        // RemoveAt. If the oldest of three ends, a third is subtracted and 1 + 1/2 remains, just
        // what two stacks give. This needs the stacks of a fruit to have equal increases.
        Subtract(stacks[index].ParameterBuffs, stacks.Count);
        stacks.RemoveAt(index);
        AnnounceRemoved(template.Guid);
    }
}
