using Haven.Content.Train.Driving;
using Haven.Game.Props;
using Haven.Game.Train.Driving;

namespace Haven.Pilot.Playthroughs;

/// <summary>The chores of the train, done by keys and mouse. A side is 1 for the right of the line and -1 for its left.</summary>
internal class TrainScript : Script
{
    /// <summary>Between the cab and the deck, where the steps come up.</summary>
    private static readonly Vector3 Gangway = new(0, EngineModels.Floor, -1.95f);

    public TrainView Train => field.IsAlive ? field : field = Find<TrainView>();

    public float Travelled => Train.Owner.Position.Z;

    public bool IsSeated => Train._mountController.IsPlayerMounted;

    public Vector3 Aboard(Vector3 local) => Train.Owner.TransformPoint(local);

    /// <summary>On the cab's floor or the deck, and not on the ground beside the line.</summary>
    public bool IsAboard =>
        Train.Owner.InverseTransformPoint(Feet)
            is { X: > -2.2f and < 2.2f, Y: > EngineModels.Floor - 0.1f, Z: > -10 and < 1.6f };

    public bool IsOnDeck(InteractiveProp prop) =>
        Train.Owner.InverseTransformPoint(MiddleOf(prop))
            is { X: > -2.2f and < 2.2f, Y: > EngineModels.Floor, Z: > -10 and < -2.8f };

    public void Board(int side = 1)
    {
        WalkTo(Aboard(Gangway + Vector3.Right * side * 7), within: 40);
        WalkTo(Aboard(Gangway));
    }

    public void Alight(int side = 1)
    {
        WalkTo(Aboard(Gangway));
        WalkTo(Aboard(Gangway + Vector3.Right * side * 5));
    }

    /// <summary>Turns the view to a point of the train, which is as far off and as much to one side all the way.</summary>
    public void LookAboard(Vector3 local)
    {
        var way = Aboard(local) - Player.CameraAnchor.Position;
        Face(way.Yaw, Vector3.Angle(Vector3.Up, way) - 90);
    }

    /// <summary>From the gangway, after a turn on the deck that rearms the seat; sitting turns the view ahead.</summary>
    public void TakeTheSeat()
    {
        WalkTo(Aboard(Gangway + Vector3.Back * 1.6f));
        WalkTo(() => IsSeated ? Feet : Aboard(EngineModels.Seat), stopAt: 0.1f, within: 5);
        Expect(IsSeated);
        Idle(0.5f);
        ExpectNear(0, Maths.DeltaAngle(Train.Owner.Forward.Yaw, Player.CameraController.Yaw), 1);
    }

    public void StandUp()
    {
        Press(Key.Space);
        Idle(1.2f);
        Expect(!IsSeated);
    }

    /// <summary>Brings what is grabbed aboard, and lets go of it over a place on the deck.</summary>
    public void Stow(float x, float z, int side = 1)
    {
        Board(side);
        Sweep(180 + side, pitch: 0);
        CarryTo(Aboard(new(x, EngineModels.Floor + 0.5f, z)));
        Press(Key.E);
        Idle(1);
    }

    /// <summary>Carries a prop that lies on the deck into the furnace.</summary>
    public void Stoke(InteractiveProp fuel)
    {
        WalkTo(Aboard(Gangway));
        Grab(fuel);
        Face(Player.CameraController.Yaw, pitch: 10);
        Feed(fuel);
    }

    /// <summary>Puts what is grabbed into the furnace, from aboard.</summary>
    public void Feed(InteractiveProp fuel)
    {
        WalkTo(Aboard(Gangway + new Vector3(0.5f, 0, -0.4f)));
        Sweep(0, pitch: 20);

        var mouth = Aboard(EngineModels.Firebox + Vector3.Up * 0.5f);
        for (var tries = 0; !fuel.IsDeleted; tries++)
        {
            Expect(tries < 8, $"{fuel} to burn, not to stick at {Train.Owner.InverseTransformPoint(MiddleOf(fuel))}");
            LookAt(mouth);
            Hold(Key.W, 0.06f);
            Idle(0.15f);
        }
    }

    /// <summary>Opens the throttle, and brakes in time to stop beside a place.</summary>
    public void DriveTo(float z)
    {
        HoldUntil(Key.W, () => Travelled + Train.Speed * Train.Speed / (2 * Train.brakeForce) >= z, within: 150);
        HoldUntil(Key.S, () => Train.Speed == 0);
    }

    /// <summary>Turns slowly enough for a carried prop to swing round with the view.</summary>
    private void Sweep(float yaw, float pitch)
    {
        const int Steps = 30;
        var from = Player.CameraController.Yaw;
        for (var i = 1; i <= Steps; i++)
        {
            Face(Maths.LerpAngle(from, yaw, (float)i / Steps), pitch);
        }
    }
}
