using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Prompts;

/// <summary>How long to count down before an ad.</summary>
internal sealed class CoffeeBreakShowRequestData
{
    public float Timer = 2;
}

/// <summary>Shows the seconds left until an ad.</summary>
internal sealed class CoffeeBreakPopup : BasePopup
{
    internal required Label _timerText;

    public Label TimerText => _timerText;
}

/// <summary>Warns of an ad with a short countdown.</summary>
internal sealed class CoffeeBreakManager(IRoutineRunner routineRunner, PopupService popupService)
{
    private const string _adInLocalizationPath = "UI/AdIn";

    private bool _showing;

    /// <summary>Does nothing, and returns false, while another countdown runs.</summary>
    public bool ShowCoffeeBreak(CoffeeBreakShowRequestData data, Action? onComplete)
    {
        if (_showing)
        {
            return false;
        }

        routineRunner.StartRoutine(StartShowCoffeeBreak(data, onComplete));
        return true;
    }

    private IEnumerable<Wait> StartShowCoffeeBreak(CoffeeBreakShowRequestData data, Action? onComplete)
    {
        _showing = true;
        var popup = popupService.GetPopup<CoffeeBreakPopup>(PopupType.CoffeeBreak);
        var secondsLeft = data.Timer;
        while (secondsLeft > 0)
        {
            secondsLeft -= Time.Delta;
            popup?.TimerText.Text = Translator.Format(_adInLocalizationPath, (int)MathF.Ceiling(secondsLeft));
            yield return Wait.NextFrame;
        }

        _showing = false;
        popupService.CloseAllPopups<CoffeeBreakPopup>();
        onComplete?.Invoke();
    }
}
