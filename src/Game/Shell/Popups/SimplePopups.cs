using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Popups;

/// <summary>Offers the two starting characters.</summary>
internal sealed class CharacterSelectorPopup : BasePopup
{
    internal required BaseButton _maleSelectButton;
    internal required BaseButton _femaleSelectButton;

    public BaseButton MaleSelectButton => _maleSelectButton;

    public BaseButton FemaleSelectButton => _femaleSelectButton;
}

/// <summary>Shown at the end of a level; its owner handles the buttons.</summary>
internal sealed class WinPopup : BasePopup
{
    internal required Button _nextButton;
    internal required Button _menuButton;

    public Button NextButton => _nextButton;

    public Button MenuButton => _menuButton;
}

/// <summary>Shown after a fall; its owner handles the buttons.</summary>
internal sealed class LosePopup : BasePopup
{
    internal required Button _respawnButton;
    internal required Button _skipButton;

    /// <summary>
    /// Holds the game still while it shows, the level's clock too, but for the keys of its own buttons: for a popup
    /// that waits for the player's choice while nothing else goes on.
    /// </summary>
    internal bool _holdsTheGame;

    private GameHold? _hold;

    public Button RespawnButton => _respawnButton;

    public Button SkipButton => _skipButton;

    protected override void OnEnable()
    {
        if (_holdsTheGame)
        {
            Button[] buttons = [_respawnButton, _skipButton];
            var keys = buttons.Where(button => button.Owner.IsActive).Select(button => button.Owner.Find<KeyBinding>());
            _hold = GameHold.Begin([.. keys.OfType<KeyBinding>().Select(binding => binding.Key)]);
        }
    }

    protected override void OnDisable() => _hold?.Dispose();
}
