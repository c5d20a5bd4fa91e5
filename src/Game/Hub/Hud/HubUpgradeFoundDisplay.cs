/*
 * Runs the screen for a found feature, from message to closing. ShowScreen hides the HUD, copies
 * the model under the pivot and plays the entrance; its end starts the swing and allows a click
 * anywhere to close. HideScreen brings the HUD back and fades the screen out, and its end switches
 * the object and its camera off. Both call StopAnimating first, so that sequences from the two
 * directions do not overlap.
 */
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Hud;

/// <summary>Presents a feature that was just found: its model spins in, and then swings until the screen is closed.</summary>
internal sealed class HubUpgradeFoundDisplay : Component, IPointerClickHandler
{
    internal required UIOnTopCameraTag _uiOnTopCamera;
    internal required Label _upgradeNameLabel;
    internal required CanvasGroup _canvasGroup;
    internal required CanvasGroup _backgroundCanvasGroup;
    internal required SceneObject _upgradeVisualsRoot;
    internal required SceneObject _upgradeVisualsPivot;
    internal required ParticleEffect _visualsBackgroundParticles;
    internal required Button _closeScreenButton;
    internal required SceneObject _closeScreenButtonRoot;

    [Inject]
    private readonly ISubscriber<DisplayHubUpgradeFoundScreenEvent> _displayScreenSub = null!;

    [Inject]
    private readonly IPublisher<ShowGameplayHudEvent> _showHudPub = null!;

    [Inject]
    private readonly IPublisher<HideGameplayHudEvent> _hideHudPub = null!;

    private SceneObject? _upgradeVisuals;
    private Sequence? _screenShowSequence;
    private Sequence? _screenHideSequence;
    private Tween? _visualsSwingSequence;
    /// <summary>
    /// Guards clicks on the screen itself. The close button calls HideScreen directly and does not
    /// consult it.
    /// </summary>
    private bool _canClose;

    public void HideScreen()
    {
        StopAnimating();
        _showHudPub.Publish(new() { Animate = true });
        // Turned off at once, so the close button cannot start a second closing during the fade.
        _canvasGroup.Interactable = false;
        _visualsBackgroundParticles.Stop();
        _screenHideSequence = Tween
            .Sequence(this)
            .Insert(0, _canvasGroup.TweenAlpha(0, 0.5f))
            .Insert(0, _closeScreenButtonRoot.TweenScale(0, 0.25f).WithEase(Ease.InBack))
            .Insert(0.1f, _upgradeVisualsRoot.TweenScale(0, 0.25f).WithEase(Ease.InBack))
            .OnComplete(() => SetShown(false));
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (_canClose && eventData.Button == Key.MouseLeft)
        {
            HideScreen();
        }
    }

    protected override void OnCreate()
    {
        // Subscribed on creation, before the object is switched off below, so that the message can
        // bring it back.
        _displayScreenSub.Subscribe(ShowScreen).DisposeWith(this);
        _closeScreenButton.Clicked += HideScreen;
        (_canvasGroup.Alpha, _canvasGroup.Interactable) = (0, false);
        SetShown(false);
    }

    private void ShowScreen(DisplayHubUpgradeFoundScreenEvent message)
    {
        _hideHudPub.Publish(new() { Animate = true });
        // Has to come before the screen is set up: a closing sequence still running would
        // otherwise switch the screen off when it completes.
        StopAnimating();
        SetShown(true);
        _upgradeNameLabel.Text = message.HubUpgradeName;
        (_backgroundCanvasGroup.Alpha, _canvasGroup.Interactable) = (0.5f, true);
        // The entrance grows both from nothing, and the pivot is turned back because the last
        // swing may have left it at an angle.
        _upgradeVisualsRoot.LocalScale = _closeScreenButtonRoot.LocalScale = Vector3.Zero;
        _upgradeVisualsPivot.LocalRotation = Quaternion.Identity;
        // The model of the previous showing is kept until now, as HideScreen does not destroy it.
        _upgradeVisuals?.Destroy();
        _upgradeVisuals = message.HubUpgradeVisualTemplate.Copy(_upgradeVisualsPivot);
        // Puts the whole copy on the pivot's layer, so it is seen by the cameras that see the
        // pivot.
        _upgradeVisuals.SetLayerOfTree(_upgradeVisualsPivot.Layer);
        _visualsBackgroundParticles.Play();
        AudioManager.PlaySound("UpgradeFound");
        // The fade and the two full turns take one second and the model reaches its size after
        // half of it. The button grows from 0.75 to 1, so everything ends together and the swing
        // starts from a pivot at rest.
        _screenShowSequence = Tween
            .Sequence(this)
            .Append(_canvasGroup.TweenAlpha(1, 1))
            .Join(_upgradeVisualsRoot.TweenScale(1, 0.5f).WithEase(Ease.OutBack))
            .Join(_upgradeVisualsPivot.TweenTurnBy(Vector3.Up * 720, 1).WithEase(Ease.OutCubic))
            .Insert(0.75f, _closeScreenButtonRoot.TweenScale(1, 0.25f).WithEase(Ease.OutBack))
            .OnComplete(StartSwinging);
    }

    private void StartSwinging()
    {
        _canClose = true;
        // Four seconds to -20 degrees and four back, without end, so it stops only when
        // StopAnimating kills it.
        _visualsSwingSequence = _upgradeVisualsPivot
            .TweenLocalRotation(Quaternion.Euler(0, -20, 0), 4)
            .WithEase(Ease.InOutQuad)
            .WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    private void StopAnimating()
    {
        _canClose = false;
        _screenShowSequence?.Kill();
        _screenHideSequence?.Kill();
        _visualsSwingSequence?.Kill();
    }

    private void SetShown(bool isShown)
    {
        Owner.SetActive(isShown);
        _uiOnTopCamera.Camera.Enabled = isShown;
    }
}
