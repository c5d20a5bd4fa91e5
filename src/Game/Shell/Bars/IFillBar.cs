namespace Haven.Game.Shell.Bars;

/// <summary>A bar that shows a share from 0 to 1, whatever its picture.</summary>
internal interface IFillBar
{
    /// <summary>Setting it is <see cref="SetValue"/> without animation.</summary>
    float Value { get; set; }

    void SetValue(float v, bool animate);
}
