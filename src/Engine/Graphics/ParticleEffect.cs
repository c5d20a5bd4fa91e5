using System.Runtime.InteropServices;

namespace Haven.Engine.Graphics;

/// <summary>What becomes of an effect's object when its last particle has died.</summary>
public enum ParticleStopAction
{
    None,
    Deactivate,
    Destroy,
}

/// <summary>Throws particles of one or more styles from its object.</summary>
public sealed class ParticleEffect(params ParticleStyle[] styles) : Renderable
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private readonly float[] _owed = new float[styles.Length];
    private float _elapsed;
    private bool _startsNextUpdate;

    /// <summary>Raised when the effect has run out and its last particle has died.</summary>
    public event Action? Stopped;

    public bool PlayOnEnable { get; set; } = true;
    public ParticleStopAction StopAction { get; set; }

    /// <summary>Keeps moving while the game is paused, as an effect on a screen should.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Multiplies the rate of every style.</summary>
    public float RateScale { get; set; } = 1;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the end of every style's duration.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The most seconds from <see cref="Play"/> to the last particle's death; infinite for an endless effect.</summary>
    public float Duration => styles.Max(static style => (style.Rate > 0 ? style.Duration : 0) + style.Lifetime.Max);

    public ReadOnlySpan<Particle> Living => CollectionsMarshal.AsSpan(_particles);

    public override Bounds Bounds
    {
        get
        {
            var min = Owner.Position;
            var max = min;
            var margin = 0f;
            foreach (ref readonly var particle in Living)
            {
                var position = PositionOf(particle);
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
                margin = MathF.Max(margin, particle.Size);
            }

            return BoxAround(min, max, margin);
        }
    }

    /// <summary>Starts the effect at the end of this frame, so the caller may still place it. Living particles stay.</summary>
    public void Play()
    {
        _elapsed = 0;
        _startsNextUpdate = IsEmitting = IsPlaying = true;
    }

    /// <summary>Throws no more particles, and lets the living ones finish.</summary>
    public void Stop() => _startsNextUpdate = IsEmitting = false;

    /// <summary>Removes the living particles at once.</summary>
    public void Clear() => _particles.Clear();

    public Vector3 PositionOf(in Particle particle) =>
        particle.Style.FollowsOwner ? Owner.Position + particle.Position : particle.Position;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        IsPlaying = false;
        base.OnDisable();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        Advance(seconds);
        if (_startsNextUpdate)
        {
            Begin();
        }

        if (IsEmitting)
        {
            Emit(seconds);
        }

        BoundsChanged();
        if (!IsEmitting && _particles.Count == 0)
        {
            Finish();
        }
    }

    private void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(seconds);
            if (particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private void Begin()
    {
        _startsNextUpdate = false;
        var source = ParticleSource.Current;
        var isFresh = _particles.Count == 0;
        foreach (var style in styles)
        {
            for (var i = 0; i < style.Count; i++)
            {
                _particles.Add(source.Throw(style, Owner));
            }

            var earlier = style.Prewarm && isFresh ? (int)(style.Rate * RateScale * style.Lifetime.Min) : 0;
            for (var i = 0; i < earlier; i++)
            {
                var particle = source.Throw(style, Owner);
                var age = particle.Lifetime * i / earlier;
                while (particle.Age + PrewarmStep < age)
                {
                    particle.Advance(PrewarmStep);
                }

                _particles.Add(particle);
            }
        }
    }

    private void Emit(float seconds)
    {
        IsEmitting = false;
        for (var i = 0; i < styles.Length; i++)
        {
            var style = styles[i];
            if (style.Rate <= 0 || _elapsed >= style.Duration)
            {
                continue;
            }

            IsEmitting = true;
            for (_owed[i] += style.Rate * RateScale * seconds; _owed[i] >= 1; _owed[i]--)
            {
                _particles.Add(ParticleSource.Current.Throw(style, Owner));
            }
        }

        _elapsed += seconds;
    }

    private void Finish()
    {
        IsPlaying = false;
        Stopped?.Invoke();
        if (StopAction == ParticleStopAction.Deactivate)
        {
            Owner.SetActive(false);
        }
        else if (StopAction == ParticleStopAction.Destroy)
        {
            Owner.Destroy();
        }
    }
}
