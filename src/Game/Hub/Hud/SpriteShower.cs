namespace Haven.Game.Hub.Hud;

/// <summary>A handful of pictures thrown across a screen canvas, where the world's particles cannot be drawn.</summary>
internal sealed class SpriteShower : Component
{
    internal required Sprite _sprite;
    internal int _count = 8;
    internal float _size = 32;
    internal float _seconds = 0.9f;

    /// <summary>Seconds over which the pictures set off.</summary>
    internal float _stagger;

    /// <summary>In canvas units a second: the speed of the throw in any direction, and its fall.</summary>
    internal float _speed = 260;
    internal float _gravity = 420;

    /// <summary>Throws each picture from a random point of the object's rectangle.</summary>
    public void Play()
    {
        for (var i = 0; Owner.IsActive && i < _count; i++)
        {
            Throw();
        }
    }

    private void Throw()
    {
        var size = _size * Rng.Range(0.7f, 1.2f);
        var rect = Owner.UiChild("Picture").Sized(size, size);
        var image = rect.Add(
            new Image
            {
                Sprite = _sprite,
                BlocksPointer = false,
                Alpha = 0,
            }
        );
        var start = Owner.UiRect.Size * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        var (velocity, spin) = (Rng.InsideUnitCircle * _speed, Rng.Range(-240f, 240f));
        Tween
            .To(rect, static () => 0f, Fly, _seconds, _seconds)
            .WithEase(Ease.Linear)
            .WithDelay(Rng.Range(0, _stagger))
            .InRealTime()
            .OnComplete(rect.Owner.Destroy);

        void Fly(float time)
        {
            rect.AnchoredPosition = start + velocity * time - Vector2.UnitY * (_gravity * time * time / 2);
            rect.Owner.Turned(0, 0, spin * time);
            image.Alpha = Maths.InverseLerp(_seconds, _seconds * 0.7f, time);
        }
    }
}

/// <summary>Rains gems over the screen when it is asked to.</summary>
internal sealed class ScreenGemRainTag : Component
{
    internal required SpriteShower _gemRainParticles;

    [Inject]
    private readonly ISubscriber<EmitGemRainParticlesEvent> _emitGemRainSub = null!;

    protected override void OnCreate() => _emitGemRainSub.Subscribe(_ => _gemRainParticles.Play()).DisposeWith(this);
}
