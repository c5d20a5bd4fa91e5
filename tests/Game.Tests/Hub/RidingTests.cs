/*
 * Checks when the hoverboard and walking take over from each other under clicks, keys and mount
 * events. IsRiding looks for the board's controller on the stage and IsWalking asks the player's
 * walker; both are false while the player sits.
 */
using Haven.Content.Forest;
using Haven.Content.Hub.Riding;
using Haven.Game.Hub.Riding;
using Haven.Game.Players;

namespace Haven.Game.Tests.Hub;

public sealed class RidingTests : HubTest
{
    private bool IsRiding => Stage.Find<HoverboardMovementController>() is not null;
    private bool IsWalking => Game.Player.WalkerController.IsLive;

    [Fact]
    public void The_button_waits_for_the_find_and_the_key_does_not()
    {
        Game.VisitHub();
        Game.Click("Hoverboard");
        Assert.False(IsRiding);

        Game.Press(Key.Q);
        Assert.True(IsRiding && !IsWalking);
        Game.Hold(Key.W, 1);
        var letGoAt = Game.Feet.Z;
        Game.Idle(2);
        // The board glides on after the key is let go, between 2 and 10 units forward.
        Assert.InRange(Game.Feet.Z - letGoAt, 2, 10);
    }

    [Fact]
    public void A_seat_suspends_the_board_and_hands_it_back()
    {
        Game.VisitHub();
        Game.Press(Key.Q);
        Publish(new PlayerMountedEvent());
        // Seated, the key must not bring the board out.
        Game.Press(Key.Q);
        Assert.False(IsRiding || IsWalking);

        Publish(new PlayerDismountedEvent());
        Assert.True(IsRiding && !IsWalking);
    }

    [Fact]
    public void Among_props_the_key_leaves_the_board_alone()
    {
        Game.Boot();
        var forest = new SceneDefinition("Forest with a board", root =>
        {
            GloamwoodScene.Build(root);
            // The scene's player is given a board, so it is the forest that refuses it and not the
            // lack of one.
            Hoverboards.AddTo(root.FindInChildren<PlayerReference>()!);
        });
        var load = Stage.Load(forest);
        Game.Until(() => load.IsDone);
        Game.Idle(1);

        Game.Press(Key.Q);
        Assert.True(IsWalking);
    }
}
