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

    public Button RespawnButton => _respawnButton;

    public Button SkipButton => _skipButton;
}
