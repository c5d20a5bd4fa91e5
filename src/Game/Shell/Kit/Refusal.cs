namespace Haven.Game.Shell.Kit;

/// <summary>The shake of the head with which a slot or a wallet says no.</summary>
internal static class Refusal
{
    public const float Seconds = 0.4f;

    private static readonly Shake Sideways = new(new Vector3(20, 0, 0));

    public static Sequence Shake(UiRect rect, Vector2 restPosition)
    {
        rect.AnchoredPosition = restPosition;
        return Tween.Sequence().Append(rect.ShakeAnchoredPosition(Sideways, Seconds));
    }
}
