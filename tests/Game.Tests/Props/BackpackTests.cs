using Haven.Content.Forest;
using Haven.Content.Props;
using Haven.Content.Props.Hud;
using Haven.Game.Props;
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

    /// <summary>
    /// Taken out over a counter as high as the chest, with the open ground beyond out of reach, the log lands on the
    /// counter, or in front of it, where the player sees it and can take it again; let go further on, it would fall behind
    /// the counter.
    /// </summary>
    [Fact]
    public void A_prop_taken_out_over_a_counter_comes_out_in_sight()
    {
        var log = StoreALogBeforeACounter(pitch: 12, new Vector3(0, 0.625f, 1.65f), new Vector3(3, 1.25f, 0.9f));

        _game.Press(Key.Tab);
        _game.Click(Panel.Slots[ForestProps.Log.Data]);
        _game.Press(Key.Tab);
        _game.Idle(1.5f);

        Assert.True(log.Owner.IsActive);
        _game.AimAt(log);
    }

    /// <summary>
    /// Pressed against a counter as high as the chest and looking down at its top, close under the eye, the log has no
    /// room over the top, nor at the feet: it stays in the backpack, and the screen says why, with a knock, for as long
    /// as a refused planting is told.
    /// </summary>
    [Fact]
    public void A_prop_with_no_room_to_come_out_stays_in_the_backpack_and_the_screen_says_why()
    {
        var log = StoreALogBeforeACounter(pitch: 20, new Vector3(0, 0.65f, 0.95f), new Vector3(3, 1.3f, 1));

        _game.Press(Key.Tab);
        _game.Click(Panel.Slots[ForestProps.Log.Data]);
        _game.Idle(0.2f);
        Assert.False(log.Owner.IsActive);
        Assert.True(Panel.Slots.ContainsKey(ForestProps.Log.Data));
        Assert.True(Pilot.Script.IsHeard("No room"));
        Assert.True(_game.Shows(PropSlots.NoRoomOut));
        _game.ExpectNoClippedTextInEveryLanguage();
        _game.Idle(4);
        Assert.False(_game.Shows(PropSlots.NoRoomOut));
    }

    /// <summary>A log in the backpack, and the player at a stand off the camp facing a counter put ahead of the feet.</summary>
    private InteractiveProp StoreALogBeforeACounter(float pitch, Vector3 ahead, Vector3 size)
    {
        var stand = new Vector3(0, 0, -7.5f);
        _game.WalkTo(stand);
        var log = _game.Put(ForestProps.Log, stand + new Vector3(1.6f, 0.2f, 0));
        _game.Collect(log);
        _game.WalkTo(stand);
        _game.Face(0, pitch);
        Stage.FindObject("Gloamwood")!.Child("Counter", _game.Feet + ahead).AddBox(size);
        _game.Idle(0.2f);
        return log;
    }
}
