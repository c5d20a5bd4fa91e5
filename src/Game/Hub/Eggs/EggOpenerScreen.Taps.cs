/*
 * Turns taps, from the player or from the automatic timer in Update, into progress through a
 * hatch. ProcessClick picks what a tap does by _state: three taps open the ordinary eggs, further
 * ones open the giant eggs if the batch holds them, and a last one closes the screen. Enter zeroes
 * both _clicksCount and _stateTime, so a state counts its taps and its waiting time from its own
 * start.
 */
namespace Haven.Game.Hub.Eggs;

internal sealed partial class EggOpenerScreen
{
    private const string LastHitSound = "EggHitLast";
    private const int TapsToOpen = 3;
    private const int TapsToOpenGiant = 4;

    // How long each of these states ignores taps, so that a hasty one skips nothing.
    private const float ShowcaseSeconds = 0.3f;
    private const float GiantOpeningSeconds = 1;
    private const float BrightenSeconds = 0.5f;

    private static readonly string[] HitSounds = ["EggHit1", "EggHit2"];

    private int _clicksCount;

    private OpeningScreenEggView[] GiantViews => Array.FindAll(_currentEggViews, view => view.HoldsGiant);

    public void OnPointerClick(PointerEvent eventData)
    {
        // A tap by hand ends auto hatch and still counts as a tap below. While the eggs appear it
        // does neither.
        if (_state != State.Appear && EggsOpener.IsAutoHatchOn)
        {
            GameLog.Warning("Disable auto hatch on click");
            EggsOpener.IsAutoHatchOn = false;
            _autoHatchView.SetActive(false);
        }

        ProcessClick();
    }

    private void ProcessClick()
    {
        _hintGoneFor = 0;
        switch (_state)
        {
            case State.EggsOpening:
                TapEggs();
                break;
            case State.GiantPetsOpening:
                GameLog.Info("Clicked giant pets opening");
                if (_stateTime >= GiantOpeningSeconds)
                {
                    TapGiantEggs();
                }

                break;
            // A tap that comes too early fails its guard and is dropped. Appear and Closing have
            // no case, so taps move nothing on there.
            case State.PetsShowcase when _stateTime >= ShowcaseSeconds:
            case State.GiantPetsShowcase when _stateTime >= OpeningScreenEggView.GiantRevealSeconds:
                Close();
                break;
        }
    }

    private void TapEggs()
    {
        _tapToOpenLabel.Owner.SetActive(false);
        // Taps 1 and 2 play HitSounds[0] and HitSounds[1], and the third opens, so the array needs
        // TapsToOpen - 1 entries.
        if (++_clicksCount < TapsToOpen)
        {
            AudioManager.PlaySound(HitSounds[_clicksCount - 1]);
            Array.ForEach(_currentEggViews, view => view.PlayPunchAnimation());
            return;
        }

        OpenDefaultEggs();
        AudioManager.PlaySound(LastHitSound);
        Enter(GiantViews.Length > 0 ? State.GiantPetsOpening : State.PetsShowcase);
    }

    private void OpenDefaultEggs()
    {
        foreach (var view in _currentEggViews)
        {
            if (view.HoldsGiant)
            {
                view.PlayPunchGiant();
            }
            else
            {
                view.Open();
            }
        }
    }

    private void TapGiantEggs()
    {
        var giants = GiantViews;
        // Tap 1 on a mixed batch only clears the ordinary eggs away. With nothing but giants the
        // Max below lifts that first count from 1 to 2, so they open on the third tap and a mixed
        // batch on the fourth. Either way counts 2 and 3 play the two hit sounds.
        if (++_clicksCount == 1 && giants.Length < _currentEggViews.Length)
        {
            GiveStageTo(giants);
            return;
        }

        _clicksCount = Math.Max(_clicksCount, 2);
        GameLog.Info("_clicksCount != 3");
        if (_clicksCount < TapsToOpenGiant)
        {
            AudioManager.PlaySound(HitSounds[_clicksCount - 2]);
            Array.ForEach(giants, view => view.PlayPunchGiant());
            return;
        }

        GameLog.Warning("Open giant eggs");
        OpenGiantEggs();
        Enter(State.GiantPetsShowcase);
        AudioManager.PlaySound(LastHitSound);
    }

    private void GiveStageTo(OpeningScreenEggView[] giants)
    {
        // Restarts the wait, so the next tap counts only after another GiantOpeningSeconds.
        _stateTime = 0;
        foreach (var (view, place) in giants.Zip(_eggsLayouts[giants.Length - 1].Children))
        {
            view.MoveEggToLayoutChild(place);
        }

        foreach (var view in _currentEggViews.Except(giants))
        {
            view.Hide();
        }
    }

    private void OpenGiantEggs()
    {
        Tween
            .Sequence(_backgroundCanvasGroup)
            .Append(_backgroundCanvasGroup.TweenAlpha(1, OpeningScreenEggView.GiantRevealSeconds))
            .Append(_backgroundCanvasGroup.TweenAlpha(DimmedAlpha, BrightenSeconds));
        Array.ForEach(GiantViews, view => view.OpenGiant());
    }
}
