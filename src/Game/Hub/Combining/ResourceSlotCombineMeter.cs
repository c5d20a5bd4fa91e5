/*
 * Shows a count and a ring for one picked resource. The caller passes the planned and the possible
 * results with each change; the ring is filled to their ratio, and dividers are rebuilt only when
 * the number of parts differs.
 */
using System.Globalization;

namespace Haven.Game.Hub.Combining;

/// <summary>The ring on a picked resource: how many are reserved, and what share of the possible results that makes.</summary>
internal sealed class ResourceSlotCombineMeter : Component
{
    /// <summary>From so many possible results on, the ring is not divided.</summary>
    private const int TooManyDividers = 40;
    private const float WidestDivider = 6;
    private const float NarrowestDivider = 3;

    internal required Label _numberLabel;
    internal required Template<UiRect> _dividerTemplate;
    internal required SceneObject _dividersRoot;
    internal required Image _combineLimitProgressBar;

    private readonly List<UiRect> _currentDividers = [];

    public void SetNumber(int number) => _numberLabel.Text = number.ToString(CultureInfo.InvariantCulture);

    public void SetCombineLimitProgress(int current, int max)
    {
        if (max is >= 2 and < TooManyDividers && _currentDividers.Count != max)
        {
            Divide(max);
        }

        // The cast keeps the fraction, as 1 / 2 in integers is 0. A maximum of zero gives an empty
        // ring instead of a division by zero.
        _combineLimitProgressBar.FillAmount = max > 0 ? (float)current / max : 0;
    }

    private void Divide(int parts)
    {
        _currentDividers.ForEach(divider => divider.Owner.Destroy());
        _currentDividers.Clear();
        for (var i = 0; i < parts; i++)
        {
            var divider = _dividerTemplate.Copy(_dividersRoot);
            // Four parts put dividers at 0, 90, 180 and 270 degrees, each Lerp(6, 3, 0.1) = 5.7
            // wide.
            divider.Owner.LocalEulerAngles = new Vector3(0, 0, 360f / parts * i);
            divider.SetSize(
                UiAxis.Horizontal,
                Maths.Lerp(WidestDivider, NarrowestDivider, (float)parts / TooManyDividers)
            );
            _currentDividers.Add(divider);
        }
    }
}
