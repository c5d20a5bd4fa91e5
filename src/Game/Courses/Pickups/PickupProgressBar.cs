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

    public void SetMaxValue(int maxValue)
    {
        (_currentValue, _maxValue) = (0, maxValue);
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
        ProgressBar.SetValue((float)_currentValue / Math.Max(_maxValue, 1), animate: true);
        ProgressText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _currentValue, _maxValue);
    }
}
