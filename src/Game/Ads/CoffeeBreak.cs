/*
 * Fades in a countdown panel, steps its label through the texts, then hides it.
 * OnInterShowedDelayCor waits, resets the panel and starts UpdateTextCor as a separate routine, so
 * it ends before the countdown does.
 */
namespace Haven.Game.Ads;

/// <summary>An overlay that counts down to an ad. It asks for no ad itself, and the game never starts it.</summary>
internal sealed class CoffeeBreak : Component
{
    private const float LeadInSeconds = 1;
    private const float FadeSeconds = 0.1f;
    private const float SecondsPerLine = 0.8f;

    private static readonly string[] Lines = ["Ad in 3..", "Ad in 2..", "Ad in 1..", "Showing ad.."];

    internal required CanvasGroup _canvasGroup;
    internal required Label _label;

    public IEnumerable<Wait> OnInterShowedDelayCor()
    {
        yield return Wait.Seconds(LeadInSeconds);
        ResetValues();
        _canvasGroup.TweenAlpha(1, FadeSeconds);
        StartRoutine(UpdateTextCor());
    }

    private void ResetValues()
    {
        _canvasGroup.Owner.SetActive(true);
        _canvasGroup.Alpha = 0;
        _label.Text = Lines[0];
    }

    private IEnumerable<Wait> UpdateTextCor()
    {
        // The first text is already set, so it stays for 0.1 + 0.8 = 0.9 seconds; the panel hides
        // after about 3.3.
        yield return Wait.Seconds(FadeSeconds);
        foreach (var line in Lines)
        {
            _label.Text = line;
            yield return Wait.Seconds(SecondsPerLine);
        }

        _canvasGroup.Owner.SetActive(false);
    }
}
