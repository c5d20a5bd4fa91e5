/*
 * Covers what sets off actions in the world and what those actions do: trigger volumes, timed
 * stands, broken props, ladders, the interaction prompt and bursts of props. Listeners made by the
 * helper at the end write the frame of each firing into _firedAt, so a test can check both how
 * often and how far apart they fired. The prompt tests move a detector volume between controllers,
 * and a wall that turns into a trigger shows which controller ran. Things are moved by Yard.Move,
 * which runs three frames after each jump.
 */
using Haven.Content.Props.Kinds;
using Haven.Game.Combat;
using Haven.Game.Courses.Interactions;
using Haven.Game.Players;
using Haven.Game.Props;
using Haven.Game.Props.Modules;
using Haven.Game.Props.Triggers;

namespace Haven.Game.Tests.Props;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// At a height of 1 m a volume two metres across reaches from the ground up to 2 m, so a player
    /// standing there is inside it.
    /// </summary>
    private static readonly Vector3 Aside = new(20, 1, 0);

    private readonly Yard _yard = new();
    /// <summary>
    /// Frame numbers in order of firing; a repeated number means two listeners fired in the same
    /// frame.
    /// </summary>
    private readonly List<int> _firedAt = [];

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 6)]
    public void ThePlayerFiresListenersAFrameApart(bool isOneTime, int firings)
    {
        var volume = _yard.Volume(new PlayerTrigger(), Aside);
        _yard.App.Add(
            new PlayerActionTrigger
            {
                _playerTrigger = volume,
                _IsOneTime = isOneTime,
                _listeners = Listeners(3),
            }
        );
        // The stone lies inside the volume, 0.9 m from its centre on each axis, and must not set
        // off a trigger meant for the player.
        _yard.Float(Breakables.Stone, Aside + new Vector3(0.9f));
        Assert.Empty(_firedAt);

        foreach (var place in new[] { Aside.Flat, default, Aside.Flat, default })
        {
            // The three frames of each move are just enough for three listeners fired one frame
            // apart.
            _yard.Move(_yard.Player, place);
            Assert.Equal(place != default, volume.IsPlayerInTrigger);
        }

        Assert.Equal(firings, _firedAt.Count);
        Assert.Equal([0, 1, 2], _firedAt.Take(3).Select(frame => frame - _firedAt[0]));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void StartingFiresEachListenerOnce(bool isQueued, int frames)
    {
        _yard.App.Add(new StartActionTrigger { _UseInvokeQueue = isQueued, _listeners = Listeners(3) });
        _yard.App.Step(10);

        Assert.Equal((3, frames), (_firedAt.Count, _firedAt.Distinct().Count()));
    }

    [Fact]
    public void AStandFiresOnceAfterItHasBeenEmptyForItsTime()
    {
        var volume = _yard.Volume(new InteractivePropTrigger(), Aside);
        var weight = _yard.Float(Breakables.Stone, Aside);
        var plate = SceneObject.Spawn("Plate");
        _yard.App.Add(
            new NoPropActionTriggerTimed
            {
                _propTrigger = volume,
                _standTransform = plate,
                _standLocalPosUpper = Vector3.Up,
                _time = 2,
                _listeners = Listeners(1),
            }
        );

        // The stand is empty twice for about 1.5 s, over 2 s in all, yet must not fire: the
        // weight's return starts the time again.
        foreach (var place in new[] { Aside, Aside * 2, Aside, Aside * 2 })
        {
            _yard.Move(weight, place);
            _yard.App.Run(1.5);
        }

        Assert.Empty(_firedAt);
        // After about 1.5 of the 2 seconds the plate has risen some three quarters of the way to
        // its upper position, 1 m up.
        Assert.InRange(plate.Position.Y, 0.7f, 0.85f);
        // Two seconds more pass the limit with time to spare, so a second firing would show as
        // well.
        _yard.App.Run(2);
        Assert.Single(_firedAt);
    }

    [Fact]
    public void BreakingAPropFiresButUsingItUpDoesNot()
    {
        // The minus binds before "with", so the second place is (-20, -1, 0) with its height set
        // back to 1, above the ground.
        var (used, broken) = (
            _yard.Float(Breakables.Crate, Aside),
            _yard.Float(Breakables.Crate, -Aside with { Y = 1 })
        );
        foreach (var crate in new[] { used, broken })
        {
            _yard.App.Add(new PropDeletedActionTrigger { _prop = crate, _listeners = Listeners(1) });
            _yard.App.Add(
                new EntityDiedActionTrigger { _entityHealth = crate.GetEntityHealth()!, _listeners = Listeners(1) }
            );
        }

        used.Delete();
        // Read straight after the call, with no frame between. Breaking must then bring exactly
        // two firings, one from each kind of trigger on that crate.
        Assert.Empty(_firedAt);
        broken.GetEntityHealth()!.Damage(1000, EntityHealthType.Alive);
        Assert.Equal(2, _firedAt.Count);
    }

    [Fact]
    public void ALadderIsClimbedWhileThePlayerIsInItsTrigger()
    {
        var volume = _yard.Volume(new PlayerTrigger(), new(0, 1, 10));
        volume.Owner.Turned(180).Add(new Ladder { _trigger = volume });
        _yard.Move(_yard.Player, new(0, 0, 10));

        // A tenth of a second of walking forward must lift the view, which on flat ground would
        // stay at its height.
        _yard.Press(Key.W, seconds: 0.1);
        Assert.True(_yard.Player.View.Position.Y > 0.3f);

        _yard.Move(_yard.Player, default);
        // Both the mover and the controller keep a ladder flag, and both must be cleared once the
        // player is out.
        Assert.False(_yard.Player.Mover.IsOnLadder || _yard.Player.WalkerController.IsOnLadder);
    }

    [Fact]
    public void ThePromptOperatesWhatCameIntoReachLast()
    {
        var (first, second) = (
            SceneObject.Spawn("Wall").At(Aside).AddBox(Vector3.One),
            SceneObject.Spawn("Wall").At(-Aside).AddBox(Vector3.One)
        );
        // The collider entry with state false makes its wall a trigger when the controller runs,
        // which is how the test tells the two apart.
        _yard.Volume(new InteractController { _colliders = [new(first, state: false)] }, new(0, 1, 10));
        _yard.Volume(new InteractController { _colliders = [new(second, state: false)] }, new(0, 1, 13));
        var detector = _yard.Volume(new InteractionDetector(), new(0, 1, 5));
        detector.Owner.AddKinematicBody();
        var button = Stage.Find<InteractionUI>()!._interactionButton;

        // The first volume spans z 9 to 11 and the second 12 to 14. At 11.5 the detector spans
        // 10.5 to 12.5 and touches both, so the second comes into reach before the first is left.
        foreach (var z in new[] { 10, 11.5f, 13 })
        {
            _yard.Move(detector, new(0, 1, z));
        }

        _yard.Press(Key.F);
        Assert.Equal((false, true), (first.IsTrigger, second.IsTrigger));
        _yard.Move(detector, new(0, 1, 20));
        Assert.False(button.IsActive);
    }

    /// <summary>A lever pulled once has nothing left to do, and its "F Interact" would do nothing.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhatHasDoneAllItCanIsOfferedNoMore(bool playOnce, bool isOfferedAgain)
    {
        // Using the lever switches the wall, which can be done once. With playOnce the clip is
        // then spent too and nothing is left to offer; without it the clip can play again, so the
        // button stays.
        var wall = SceneObject.Spawn("Wall").At(Aside).AddBox(Vector3.One);
        var player = _yard.App.Add(new ClipPlayer());
        var lever = new InteractController
        {
            _animations = [new(player, new AnimationClip(0.2f), playOnce)],
            _colliders = [new(wall, state: false)],
        };
        _yard.Volume(lever, new(0, 1, 10));
        var detector = _yard.Volume(new InteractionDetector(), new(0, 1, 5));
        detector.Owner.AddKinematicBody();
        var button = Stage.Find<InteractionUI>()!._interactionButton;

        _yard.Move(detector, new(0, 1, 10));
        Assert.True(button.IsActive);
        _yard.Press(Key.F);
        Assert.True(wall.IsTrigger);
        Assert.Equal(isOfferedAgain, button.IsActive);

        // Leaving and coming back must not revive a spent lever's button, nor lose the button of
        // one that can still act.
        _yard.Move(detector, new(0, 1, 20));
        _yard.Move(detector, new(0, 1, 10));
        Assert.Equal(isOfferedAgain, button.IsActive);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void AReactionClipPlaysOnceUnlessToldToReplay(bool playOnce, int plays)
    {
        var player = _yard.App.Add(new ClipPlayer());
        var started = 0;
        player.Started += () => started++;
        var clip = new AnimationClip(1);
        var reaction = new InteractController { _animations = [new(player, clip, playOnce)] };

        // Interact is called directly, with no volume or prompt in between, and three calls start
        // the clip once or three times.
        Enumerable.Range(0, 3).ToList().ForEach(_ => reaction.Interact());

        Assert.Equal((plays, clip), (started, player.Clip));
    }

    [Fact]
    public void ABurstThrowsItsCountOfPropsOutwardFromASphereThatGrowsWithItsObject()
    {
        // Filled in by the lambda below; the null! is there because the compiler cannot tell that
        // the lambda has run before the first use.
        PropsSpawnTriggerListener burst = null!;
        _yard.App.Build(root =>
            burst = root.At(Aside)
                .Scaled(2)
                .Add(
                    new PropsSpawnTriggerListener
                    {
                        _triggerListener = root.Add(new TriggerListener()),
                        _spawnPropsPool = new((Breakables.Stone.Data, 1f)),
                        _spawnPropsMin = 2,
                        _spawnPropsMax = 4,
                        _spawnRadiusLocalCenter = new(0, 1, 0),
                        _spawnRadius = 0.5f,
                    }
                )
        );
        var listener = burst._triggerListener;
        // The centre is local to the scaled object, so 1 m up becomes 2 m and the sphere sits at
        // (20, 3, 0).
        var center = burst.Owner.TransformPoint(new(0, 1, 0));

        var (counts, farthest) = (new List<int>(), 0f);
        for (var burstNumber = 0; burstNumber < 12; burstNumber++)
        {
            var before = Stage.FindAll<InteractiveProp>();
            listener.InvokeTrigger();
            // No frame runs between the trigger and the checks, so physics has not yet moved the
            // props or changed their speed.
            var thrown = Stage.FindAll<InteractiveProp>().Except(before).ToList();
            counts.Add(thrown.Count);
            Assert.All(thrown, prop =>
            {
                var offset = prop.Owner.Position - center;
                // The radius of 0.5 doubles with the object to 1 m, plus a little for rounding. An
                // offset of zero would leave no direction to throw in.
                Assert.True(offset.Length() <= 1.001f && offset.Length() > 0);
                farthest = Math.Max(farthest, offset.Length());
                // Speed grows with distance from the centre: a prop 0.8 m out leaves at 4 m/s,
                // straight outward.
                Assert.True(Vector3.Distance(offset * 5, prop.Rigidbody.Velocity) < 1e-4f);
            });
        }

        // Both ends of the range belong to it, so 2, 3 and 4 must all turn up within the twelve
        // bursts.
        Assert.Equal([2, 3, 4], counts.Distinct().Order());
        Assert.True(farthest > 0.5f, "The sphere kept the size of an unscaled one.");
    }

    private List<TriggerListener> Listeners(int count)
    {
        // ToList runs the query once, so the listeners that get the handler are the very ones
        // returned.
        var listeners = Enumerable.Range(0, count).Select(_ => _yard.App.Add(new TriggerListener())).ToList();
        listeners.ForEach(listener => listener.TriggeredEvent += () => _firedAt.Add(Time.Frame));
        return listeners;
    }
}
