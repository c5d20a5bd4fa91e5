using Haven.Content.Forest;
using Haven.Content.Props;
using Haven.Game.Props.Backpack;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Props;

public sealed class BackpackTests : IDisposable
{
    private readonly ForestScript _game = new() { FrameRate = 20 };

    public BackpackTests() => _game.Boot();

    private static PlayerStorageUI Panel => Stage.Find<PlayerStorageUI>()!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Clicking the first slot again and again to feed the fire: the last log goes, the seeds move up into its place,
    /// and the clicks that follow at once, or are pressed at once and let go later, throw no seed out.
    /// </summary>
    [Fact]
    public void The_slot_that_moves_into_an_emptied_one_takes_no_click_for_a_moment()
    {
        var clearing = new Vector3(6, 0, -6);
        _game.WalkTo(clearing);
        foreach (var kind in (ReadOnlySpan<PropKind>)[ForestProps.Log, ForestProps.Seed, ForestProps.Seed])
        {
            _game.Collect(_game.Put(kind, clearing + new Vector3(0, 0.2f, 1.6f)));
        }

        _game.Press(Key.Tab);
        var logs = Panel.Slots[ForestProps.Log.Data];
        _game.PointAt(logs.Owner);
        var seeds = Panel.Slots[ForestProps.Seed.Data];

        _game.Press(Key.MouseLeft);
        Assert.False(Panel.Slots.ContainsKey(ForestProps.Log.Data));
        _game.Press(Key.MouseLeft);
        _game.Hold(Key.MouseLeft, 0.5f);
        Assert.Equal(2, seeds.Quantity);

        _game.Press(Key.MouseLeft);
        Assert.Equal(1, seeds.Quantity);
    }
}
