using Haven.Game.Players.Skins;

namespace Haven.Game.Players.Animators;

/// <summary>Reports each footfall of the running animation. Every listener raises the same two events.</summary>
internal sealed class FootstepFrameListener : Component
{
    private const int FrameCount = 30;
    private const int LeftFrame = 12;
    private const int RightFrame = 25;
    private const int NotRunning = -1;

    /// <summary>Switched back on, and not yet seen a frame from which to count.</summary>
    private const int Unseen = int.MinValue;

    private static readonly int RunningHash = Animator.Hash("Running");

    internal required CharacterViewRoot _characterView;
    private Animator? _animator;
    private int _lastFrame = NotRunning;

    public static event Action? OnLeftFoot
    {
        add => Slot.Of<Footfalls>().Left += value;
        remove => Slot.Of<Footfalls>().Left -= value;
    }

    public static event Action? OnRightFoot
    {
        add => Slot.Of<Footfalls>().Right += value;
        remove => Slot.Of<Footfalls>().Right -= value;
    }

    protected override void OnCreate() => _characterView.Follow(skin => _animator = skin.FindInChildren<Animator>());

    /// <summary>
    /// While its object is off (the driver seated, the player on a board) the animator may run on, and the frames it ran
    /// through then were no steps: counting them on the way back would sound every one at once.
    /// </summary>
    protected override void OnEnable() => _lastFrame = Unseen;

    protected override void Update()
    {
        var frame = _animator?.StateHash == RunningHash ? (int)(_animator.NormalizedTime * FrameCount) : NotRunning;
        if (_lastFrame == Unseen)
        {
            _lastFrame = frame;
            return;
        }

        // A sprint or a slow picture shows only some of the frames, so each one passed counts.
        for (var passed = _lastFrame + 1; passed <= frame; passed++)
        {
            if (passed % FrameCount == LeftFrame)
            {
                Slot.Of<Footfalls>().Left?.Invoke();
            }
            else if (passed % FrameCount == RightFrame)
            {
                Slot.Of<Footfalls>().Right?.Invoke();
            }
        }

        _lastFrame = frame;
    }

    private sealed class Footfalls
    {
        public Action? Left;
        public Action? Right;
    }
}
