using Haven.Game.Players;

namespace Haven.Game.Courses.Obstacles;

/// <summary>A floor that fades away once the player touches its trigger, and comes back. Its first box is the solid one.</summary>
internal sealed class FadingPart : Component, ITriggerEnterHandler
{
    /// <summary>Seconds that each fade takes.</summary>
    internal float fadeSpeed = 1;

    /// <summary>Seconds without a floor.</summary>
    internal float unfadeDelay = 1;

    private BoxCollider _boxCollider = null!;
    private bool _isFading;

    public void OnTriggerEnter(Collider other)
    {
        if (_isFading || !other.IsPlayer || Owner.Find<Renderable>()?.OwnMaterial is not { } material)
        {
            return;
        }

        _isFading = true;
        Tween
            .Sequence(this)
            .Append(material.TweenAlpha(0, fadeSpeed).WithEase(Ease.OutSine))
            .AppendCallback(() => _boxCollider.Enabled = false)
            .AppendInterval(unfadeDelay)
            .AppendCallback(() => _boxCollider.Enabled = true)
            .Append(material.TweenAlpha(material.Color.A, fadeSpeed).WithEase(Ease.OutSine))
            .OnComplete(() => _isFading = false);
    }

    protected override void OnCreate() => _boxCollider = Owner.Get<BoxCollider>();
}
