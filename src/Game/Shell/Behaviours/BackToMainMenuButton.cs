/*
 * Ties a button's click to loading the hub scene, from OnStart until OnDestroy. The button stays
 * null if the object is destroyed before it starts, hence the null check there.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Behaviours;

/// <summary>Makes the button on its object lead to the hub.</summary>
internal sealed class BackToMainMenuButton : Component
{
    [Inject]
    private readonly GlobalSceneLoader _globalSceneLoader = null!;

    private BaseButton? _button;

    public void OnClick() => _globalSceneLoader.LoadScene(LocationId.FurvaleMain);

    protected override void OnStart()
    {
        _button = Owner.Get<BaseButton>();
        _button.OnClick += OnClick;
    }

    protected override void OnDestroy() => _button?.OnClick -= OnClick;
}
