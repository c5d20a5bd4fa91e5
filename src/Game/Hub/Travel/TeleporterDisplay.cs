/*
 * Turns teleport events into what is seen on the screen, and button clicks into events. Teleporter
 * is at the other end of both: it publishes the visibility and black screen messages handled here
 * and answers the clicks. Closing and opening are one tween over the radius of a hole in a black
 * image, run by Cut in either direction.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Hub.Travel;

/// <summary>The two teleport buttons, and the black screen that closes to a point.</summary>
internal sealed class TeleporterDisplay : Component
{
    /// <summary>
    /// Teleporter moves the player one second after the closing starts, so this has to stay below
    /// that.
    /// </summary>
    private const float CutSeconds = 0.5f;

    /// <summary>The radius that just clears the screen's corners.</summary>
    private const float OpenRadius = 0.71f;

    internal required SwitchAvailabilityButton _teleportToEggsButton;
    internal required SwitchAvailabilityButton _teleportToLatestLocationButton;
    internal required Image _cutBlackScreenImage;

    /// <summary>
    /// Owned by this component and starting fully open. Cut animates this same instance, which is
    /// why OnCreate has to hand it to the image.
    /// </summary>
    private readonly Material _cutBlackScreenMaterialInstance = UiMaterials.CutOut(OpenRadius);

    [Inject]
    private readonly IPublisher<TeleportToEggsButtonClickedEvent> _clickedEggsPub = null!;

    [Inject]
    private readonly IPublisher<TeleportToLatestLocationButtonClickedEvent> _clickedLatestPub = null!;

    private Tween? _cut;

    [Inject]
    public void Construct(
        ISubscriber<SetStatusTeleportToEggsButtonEvent> eggsStatus,
        ISubscriber<SetStatusTeleportToLatestLocationButtonEvent> latestStatus,
        ISubscriber<ShowTeleportationBlackScreenEvent> showBlackScreen,
        ISubscriber<HideTeleportationBlackScreenEvent> hideBlackScreen
    )
    {
        // Each subscription is tied to this component, so none outlives it.
        eggsStatus.Subscribe(message => SetVisible(_teleportToEggsButton, message.Visible)).DisposeWith(this);
        latestStatus
            .Subscribe(message => SetVisible(_teleportToLatestLocationButton, message.Visible))
            .DisposeWith(this);
        showBlackScreen.Subscribe(_ => Cut(isClosing: true)).DisposeWith(this);
        hideBlackScreen.Subscribe(_ => Cut(isClosing: false)).DisposeWith(this);
    }

    public void OnClickedTeleportToEggsButton() => _clickedEggsPub.Publish();

    public void OnClickedTeleportToLatestLocationButton() => _clickedLatestPub.Publish();

    protected override void OnCreate()
    {
        _teleportToEggsButton.Clicked += OnClickedTeleportToEggsButton;
        _teleportToLatestLocationButton.Clicked += OnClickedTeleportToLatestLocationButton;
        _cutBlackScreenImage.Material = _cutBlackScreenMaterialInstance;
    }

    private static void SetVisible(SwitchAvailabilityButton button, bool isVisible)
    {
        if (isVisible)
        {
            button.Show();
        }
        else
        {
            // Hiding skips the animation, so the button is gone at once when a teleport begins.
            button.Hide(instant: true);
        }
    }

    // While it is fully open the screen is switched off, which saves a pass over every pixel.
    private void Cut(bool isClosing)
    {
        var material = _cutBlackScreenMaterialInstance;
        // Pointer input is blocked from the first moment of closing and let through again as soon
        // as opening starts, before the picture is clear.
        _cutBlackScreenImage.BlocksPointer = isClosing;
        // An opened screen was switched off at the end of its last cut, so it has to be on before
        // the next one can be seen.
        _cutBlackScreenImage.Owner.SetActive(true);
        // Two live tweens would both write the radius.
        _cut?.Kill();
        _cut = Tween
            .To(
                this,
                () => material.GetFloat(UiMaterials.ClipRadiusProperty),
                radius => material.SetFloat(UiMaterials.ClipRadiusProperty, radius),
                isClosing ? 0 : OpenRadius,
                CutSeconds
            )
            .WithEase(isClosing ? Ease.OutQuad : Ease.InQuad)
            .OnComplete(() => _cutBlackScreenImage.Owner.SetActive(isClosing));
    }
}
