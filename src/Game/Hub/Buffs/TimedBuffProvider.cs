using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Buffs;

/// <summary>A provider whose buffs run out, and which keeps the HUD's buff bar informed.</summary>
internal abstract class TimedBuffProvider : BuffProvider, ITickable
{
    // Sent for every buff in every frame, so it is reused.
    private readonly ActiveBuffInfoUpdatedEvent _info = new();

    [Inject]
    private readonly IPublisher<ActiveBuffAppliedEvent> _buffAppliedPub = null!;

    [Inject]
    private readonly IPublisher<ActiveBuffRemovedEvent> _buffRemovedPub = null!;

    [Inject]
    private readonly IPublisher<ActiveBuffInfoUpdatedEvent> _buffInfoUpdatedPub = null!;

    public abstract void Tick();

    public abstract string GetBuffName(Guid guid);

    public abstract string GetBuffDescription(Guid guid);

    /// <summary>Takes a frame off the buff, and tells whether that ended it.</summary>
    protected static bool RunsOut(BuffItemTimed buff) => (buff.Time = Maths.MoveTowards(buff.Time, 0, Time.Delta)) == 0;

    protected static string NameOf(ItemTemplate template) => Translator.Translate(template.NameLocalizationToken);

    protected static string Describe(ItemTemplate template, BuffItemTimed buff) =>
        Translator.Format(template.DescriptionLocalizationToken, [.. buff.GetFormattedValues()]);

    protected void AnnounceApplied(Guid guid) =>
        _buffAppliedPub.Publish(
            new()
            {
                BuffGuid = guid,
                GetBuffItemName = GetBuffName,
                GetBuffDescription = GetBuffDescription,
            }
        );

    protected void AnnounceRemoved(Guid guid) => _buffRemovedPub.Publish(new() { BuffGuid = guid });

    protected void AnnounceTime(Guid guid, float seconds)
    {
        (_info.BuffGuid, _info.BuffTime) = (guid, seconds);
        _buffInfoUpdatedPub.Publish(_info);
    }
}
