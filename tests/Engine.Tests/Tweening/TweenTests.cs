/*
 * Checks tween values, timing, sequencing and ending by stepping the application and reading the
 * pose of one box. Slide makes a linear tween of the box's local X, so half the time means half
 * the way and expected values can be worked out by hand. Call makes callbacks that log a name in
 * _calls, which shows their order and number. The constructor builds a new box at X 0 for each
 * test.
 */
namespace Haven.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneObject _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = _app.Build(_ => { });

    /// <summary>
    /// Rounded so that the error of adding up many frames does not break exact comparisons.
    /// </summary>
    private float X => MathF.Round(_box.LocalPosition.X, 3);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// For example, OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutCubic at 0.25 is 4 * 0.25^3 =
    /// 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.067f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.9881f)]
    public void EasesHaveTheirStandardShapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.0001f);

    [Fact]
    public void ADelayedTweenReadsItsStartWhenTheDelayEnds()
    {
        Slide(10, 1).WithDelay(0.5f).OnStart(Call("start")).OnComplete(Call("complete")).OnEnd(Call("end"));
        _app.Run(0.4);
        // Moves the box during the delay. The tween must start from 6, so halfway through it
        // stands at 6 + 4 / 2 = 8.
        _box.At(6, 0, 0);
        Assert.Empty(_calls);

        _app.Run(0.6);
        Assert.Equal(8, X);

        _app.Run(0.5);
        Assert.Equal(10, X);
        _app.Run(0.5);
        Assert.Equal(["start", "complete", "end"], _calls);
    }

    [Fact]
    public void AFromTweenShowsItsStartAtOnceAndYoyosBackToIt()
    {
        var tween = Slide(10, 0.2f).From(2).WithDelay(0.1f).WithLoops(2, LoopType.Yoyo);
        Assert.Equal(2, X);

        _app.Run(0.3);
        Assert.Equal(10, X);
        _app.Run(0.2);
        Assert.Equal((2, false), (X, tween.IsPlaying));
    }

    [Fact]
    public void TheLaterTweenWinsAndRelativeMovesAddUp()
    {
        Slide(10, 1);
        // Both tweens write X; halfway the first would give 5 and the later one -5, which is what
        // must show.
        Slide(-10, 1).From(0);
        var pebble = _app.Build(_ => { });
        pebble.TweenMoveBy(new(4, 0, 0), 1);
        // Relative moves add their own share instead of setting a position, so overlapping ones
        // sum to 4 along X and 3 - 2 = 1 along Y.
        Tween.Sequence().Append(pebble.TweenMoveBy(new(0, 3, 0), 0.4f)).Append(pebble.TweenMoveBy(new(0, -2, 0), 0.6f));

        _app.Run(0.5);
        Assert.Equal(-5, X);
        _app.Run(0.5);
        Assert.Equal(0, Vector3.Distance(new(4, 1, 0), pebble.Position), 0.0001f);
    }

    [Fact]
    public void RotationsGoTheShortestWayUnlessTheyAreTurns()
    {
        var wheel = _app.Build(root => root.Turned(10));
        // From 10 to 330 the short way is -40 degrees, so halfway is -10, read as 350. The turn
        // below keeps its full 900: 10 + 450 = 460, read as 100.
        _box.Turned(10).TweenLocalRotation(Quaternion.Euler(0, 330, 0), 1).WithEase(Ease.Linear);
        wheel.TweenTurnBy(new(0, 900, 0), 1).WithEase(Ease.Linear);

        _app.Run(0.5);

        Assert.Equal(350, _box.EulerAngles.Y, 0.01f);
        Assert.Equal(100, wheel.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void ASequencePlacesItsStepsOnOneTimeLine()
    {
        var sequence = Tween
            .Sequence()
            .Append(Slide(10, 0.2f))
            .AppendCallback(Call("callback"))
            .Join(_box.TweenScale(3, 0.2f).WithEase(Ease.Linear).OnStart(Call("joined")))
            .AppendInterval(0.2f)
            .Append(Tween.Sequence().Append(Slide(0, 0.2f)).OnComplete(Call("nested")))
            .InsertCallback(0.1f, Call("inserted"))
            .WithTimeScale(0.5f)
            .OnComplete(Call("complete"));

        // At half speed this reaches 0.3 on the sequence's own time line: the scale is halfway
        // from 1 to 3, and progress is 0.3 / 0.8 = 0.375.
        _app.Run(0.6);
        Assert.Equal(["inserted", "callback", "joined"], _calls);
        Assert.Equal((10, 2), (X, MathF.Round(_box.LocalScale.X, 3)));
        Assert.Equal(0.375f, sequence.Progress, 0.0001f);

        sequence.Complete();
        Assert.Equal((0, 3), (X, _box.LocalScale.X));
        Assert.Equal(["nested", "complete"], _calls[3..]);
    }

    /// <summary>
    /// A pass takes four frames. Yoyo runs the second pass backwards without its callback, so nine
    /// frames log it twice. Restart shows the next pass's start, 0, at the fourth frame instead of
    /// the end value 4, and has begun three passes by the ninth.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, new[] { 5, 10, 7, 4, 7, 10, 5, 0, 5 }, 2)]
    [InlineData(LoopType.Restart, new[] { 5, 10, 7, 0, 5, 10, 7, 0, 5 }, 3)]
    public void ASequenceLoopsWithItsCallbacksOnForwardPasses(LoopType type, int[] path, int callbacks)
    {
        Tween
            .Sequence()
            .AppendCallback(Call("pass"))
            .Append(Slide(10, 0.125f))
            .Append(Slide(4, 0.125f))
            .WithLoops(Tween.Endless, type);

        foreach (var expected in path)
        {
            // A binary fraction, so the frames land exactly on the borders between steps and
            // passes.
            _app.Step(frameTime: 0.0625);
            Assert.Equal(expected, X);
        }

        Assert.Equal(callbacks, _calls.Count);
    }

    [Fact]
    public void ZeroLengthTweensCompleteOnTheNextUpdateAndCannotHangTheFrame()
    {
        // The callback logs and then schedules itself again. A tween made during an update must
        // wait for the next one, or this would loop without end; three steps give three calls.
        void Again() => Tween.After(_box, 0, Call("again") + Again);
        Again();
        Slide(5, 0);
        Assert.Equal((0, 0), (X, _calls.Count));

        _app.Step(3);

        Assert.Equal((5, 3), (X, _calls.Count));
    }

    [Fact]
    public void KillingByTargetStopsTweensWhereTheyStandAndSparesOtherSteps()
    {
        var slide = Slide(10, 1).OnComplete(Call("slide")).OnEnd(Call("end"));
        // Killing by target removes the scale step but not the sequence, which still reaches its
        // callback after a full second.
        Tween.Sequence().Append(_box.TweenScale(0, 1).WithEase(Ease.Linear)).AppendCallback(Call("sequence"));
        _app.Run(0.5);

        Tween.KillAll(_box);
        // The slide is already dead, so this must not log "end" again.
        slide.Kill();
        _app.Run(1);

        Assert.Equal((5, 0.5f), (X, MathF.Round(_box.LocalScale.X, 3)));
        Assert.Equal(["end", "sequence"], _calls);
    }

    [Fact]
    public async Task TweensRunOnInactiveObjectsAndEndQuietlyWithTheirObjectOrScene()
    {
        var survivor = _app.Build(_ => { });
        survivor.SurviveSceneLoads();
        var lasting = Tween.Sequence().Append(survivor.TweenScale(2, 1)).AsTask();
        var dropped = Tween.Sequence().Append(Slide(10, 1)).OnComplete(Call("dropped")).AsTask();
        Tween.After(null, 1, Call("ownerless"));
        _box.SetActive(false);
        _app.Run(0.5);
        Assert.Equal(5, X);

        _app.Load(_ => { });
        _app.Run(1);

        Assert.Empty(_calls);
        // Checked before the awaits, so that an unfinished task fails the test instead of hanging
        // it. The results tell a tween that completed (true) from one dropped with its scene
        // (false).
        Assert.True(lasting.IsCompleted && dropped.IsCompleted);
        Assert.Equal((true, false), (await lasting, await dropped));
    }

    [Fact]
    public void EachClockDrivesItsOwnTweens()
    {
        Slide(10, 1).OnPhysicsSteps().OnUpdate(() => _calls.Add($"{Time.InPhysicsStep}"));
        // A frame of 0.07 seconds holds three physics steps of 0.02, hence three updates.
        _app.Step(frameTime: 0.07);
        Assert.Equal(["True", "True", "True"], _calls);

        Time.Scale = 0;
        Tween.After(_box, 0.1f, Call("real")).InRealTime();
        Tween.After(_box, 0.1f, Call("game"));
        _app.Run(0.2);
        Assert.Equal(["real"], _calls[3..]);
    }

    [Fact]
    public void AShakeKeepsToItsAxesAndStrengthAndEndsAtRest()
    {
        var path = new List<Vector3>();
        _box.At(100, 5, 0).ShakePosition(new(new(20, 0, 0)), 1).OnUpdate(() => path.Add(_box.LocalPosition));

        _app.Run(1);

        Assert.All(path, at => Assert.True(at is { X: >= 80 and <= 120, Y: 5, Z: 0 }));
        // Makes sure the box really swings to both sides, since one at rest would pass the range
        // check.
        Assert.True(path.Min(at => at.X) < 98 && path.Max(at => at.X) > 102);
        Assert.Equal(new(100, 5, 0), path[^1]);
    }

    [Fact]
    public void AFailingCallbackEndsOnlyItsOwnTween()
    {
        // Would throw in each frame if the tween lived on; the three exceptions expected in total
        // show that it ends at the first.
        Slide(10, 1).OnUpdate(() => throw new FormatException()).OnEnd(Call("end"));
        Tween.After(_box, 0, () => throw new FormatException()).OnEnd(Call("end"));
        Slide(1, 0).OnComplete(() => throw new FormatException()).OnEnd(Call("end"));
        Tween.After(_box, 0, Call("next"));

        _app.Step(3);

        // Taking the exceptions also keeps Dispose from failing the test over them.
        Assert.Equal(3, _app.TakeExceptions().Count);
        Assert.Equal(["end", "end", "end", "next"], _calls);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Tween
            .Sequence()
            .Append(Slide(1, 0.1f))
            .Join(_box.ShakeRotation(new(Vector3.One), 0.1f))
            .WithLoops(Tween.Endless, LoopType.Yoyo);
        _box.TweenScale(2, 0.1f).WithEase(Ease.InOutBounce).WithLoops(Tween.Endless);
        // Runs a warm-up first, so that one-time allocations are over before the count begins. The
        // measured second covers whole frames, so an allocation elsewhere in the step on this
        // thread fails the test too.
        _app.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _app.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private ValueTween<float> Slide(float x, float seconds) => _box.TweenLocalX(x, seconds).WithEase(Ease.Linear);

    private Action Call(string name) => () => _calls.Add(name);
}
