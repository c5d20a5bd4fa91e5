using Haven.Game.Shell.Behaviours;

namespace Haven.Game.Shell.Pause;

/// <summary>Keeps the radio button of the current graphics level selected, however the level was set.</summary>
internal sealed class QualityChoice : Component
{
    internal required RadioButtonGroup _group;

    /// <summary>One for each level, lowest first, with the mark that shows while it is chosen.</summary>
    internal required (RadioButton Button, SceneObject Mark)[] _options;

    [Inject]
    private readonly GraphicsQualityService _qualityService = null!;

    protected override void LateUpdate()
    {
        var chosen = _options[(int)_qualityService.GetCurrentGraphicsQuality()].Button;
        if (_group.GetSelectedButton() != chosen)
        {
            _group.SelectButton(chosen);
        }

        foreach (var (button, mark) in _options)
        {
            mark.SetActive(button == chosen);
        }
    }
}
