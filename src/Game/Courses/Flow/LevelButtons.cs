using Haven.Game.Players;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Courses.Flow;

/// <summary>Leaves a level before it is won.</summary>
internal sealed class ExitMinigameButton : Component
{
    internal required Button _button;

    [Inject]
    private readonly IPublisher<ExitedMinigameEvent> _exitedMinigamePublisher = null!;

    protected override void OnStart() => _button.Clicked += _exitedMinigamePublisher.Publish;
}

/// <summary>Makes the next button of the win popup on its object load the next location that the player owns.</summary>
internal sealed class NextLevelButton : Component
{
    [Inject]
    private readonly ScenesConfig _scenesConfig = null!;

    [Inject]
    private readonly SceneLoader _sceneLoader = null!;

    protected override void OnCreate() =>
        Owner.Get<WinPopup>().NextButton.Clicked += () =>
            _sceneLoader.LoadScene(_scenesConfig.GetNextLevelSceneId(onlyPurchased: true));
}

/// <summary>Ends play once its object is shown: a won level is back at checkpoint 0, where R must not lead.</summary>
internal sealed class PlayEnder : Component
{
    protected override void OnEnable()
    {
        PlayerReference.Instance.DisableControls();
        PlayerReference.Instance.Player.Enabled = false;
    }
}
