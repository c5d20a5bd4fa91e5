namespace Haven.Game.Props;

/// <summary>
/// Fades labels over the world out while the card of the prop under aim covers them on the screen, and back in once it
/// has moved off: what the player aims at is read first, and nothing shows through its card.
/// </summary>
internal sealed class GivesWayToCard : Component
{
    internal required CanvasGroup _group;

    /// <summary>The parts whose place on the screen counts; those not shown are passed over.</summary>
    internal required UiRect[] _parts;

    /// <summary>Seconds that a whole fade takes, out or in.</summary>
    internal float _fadeSeconds = 0.15f;

    public bool IsCovered { get; private set; }

    protected override void LateUpdate()
    {
        IsCovered =
            Slot.Get<PropBillboardPreviewsPool>()?.Current?.ScreenArea() is { } card
            && Array.Exists(_parts, part =>
                part.Owner.IsActive && part.ScreenArea() is { } area && area.Overlaps(card)
            );
        _group.Alpha = Maths.MoveTowards(_group.Alpha, IsCovered ? 0 : 1, Time.Delta / _fadeSeconds);
    }
}
