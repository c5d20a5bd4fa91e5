/*
 * Writes the current scene's reward with a plus sign, so 50 reads "+50", once at start and again
 * whenever UpdateText is called.
 */
using System.Globalization;

namespace Haven.Game.Shell.Coins;

/// <summary>Shows the coin reward of the current location.</summary>
internal sealed class CoinRewardLabel : Component
{
    internal required Label _label;

    [Inject]
    private readonly ScenesConfig _scenesConfig = null!;

    public void UpdateText()
    {
        // Without scene data the label keeps its text.
        if (_scenesConfig.GetCurrentSceneData() is { } scene)
        {
            _label.Text = string.Create(CultureInfo.InvariantCulture, $"+{scene.CoinsReward}");
        }
    }

    protected override void OnStart() => UpdateText();
}
