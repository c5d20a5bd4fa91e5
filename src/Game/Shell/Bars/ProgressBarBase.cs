using System.Globalization;

namespace Haven.Game.Shell.Bars;

/// <summary>A course's progress as a bar and a percentage.</summary>
internal abstract class ProgressBarBase : Component
{
    internal required SceneObject view;
    internal required Label percentageLabel;
    internal required ProgressBar progressBar;

    /// <summary>Halves go to the even neighbour.</summary>
    public static string Percentage(float progress) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)MathF.Round(progress * 100)}%");

    public abstract void UpdateProgress();

    public void SetProgress(float progress)
    {
        progressBar.Value = progress;
        UpdatePercentageLabel(progress);
    }

    public void UpdatePercentageLabel(float progress) => percentageLabel.Text = Percentage(progress);
}
