using System.Globalization;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Courses.Pickups;

/// <summary>Shows how many items of one kind have been collected, beside their icon.</summary>
internal sealed class PickupProgressBar : Component
{
    internal required Image _iconImage;
    internal required ProgressBarController _progressBarController;

    public void Initialize(int totalPickups, Sprite pickupIcon)
    {
        _iconImage.Sprite = pickupIcon;
        _progressBarController.SetMaxValue(totalPickups);
    }

    public void OnPickupCollected() => AddProgress();

    public void AddProgress() => _progressBarController.AddProgress();

    public void Hide() => Owner.SetActive(false);
}

/// <summary>A count towards a maximum, as a bar and as figures.</summary>
internal sealed class ProgressBarController : Component
{
    internal required IFillBar ProgressBar;
    internal Label? ProgressText;

    private int _currentValue;
    private int _maxValue = 3;

    /// <summary>
    /// The frame of the last reset. A count brought back up in that frame, as a stage entered again restores what was
    /// collected in it, is drawn at once, where an animated bar would empty and fill again under the figures.
    /// </summary>
    private int _resetFrame = -1;

    public void SetMaxValue(int maxValue)
    {
        (_currentValue, _maxValue, _resetFrame) = (0, maxValue, Time.Frame);
        Redraw();
    }

    public void AddProgress()
    {
        if (_currentValue < _maxValue)
        {
            _currentValue++;
            Redraw();
        }
    }

    protected override void OnStart() => Redraw();

    private void Redraw()
    {
        ProgressBar.SetValue((float)_currentValue / Math.Max(_maxValue, 1), animate: Time.Frame != _resetFrame);
        ProgressText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _currentValue, _maxValue);
    }
}
