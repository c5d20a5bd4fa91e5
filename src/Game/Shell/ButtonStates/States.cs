using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.ButtonStates;

/// <summary>One part of a button's look that is switched on and off.</summary>
internal interface IState
{
    void Start();
    void Quit();
}

/// <summary>A state that changes one image.</summary>
internal abstract class SingleImageState(ISingleImageStateDataProvider imageDataProvider) : IState
{
    protected Image Image => imageDataProvider.ImageData;

    public abstract void Start();

    public abstract void Quit();
}

/// <summary>Swaps an image's sprite.</summary>
internal sealed class ButtonImageSpriteState(
    ISingleImageStateDataProvider provider,
    Sprite _startSprite,
    Sprite _quitSprite
) : SingleImageState(provider)
{
    public override void Start() => Image.Sprite = _startSprite;

    public override void Quit() => Image.Sprite = _quitSprite;
}

/// <summary>A state that changes several images.</summary>
internal abstract class MultipleImagesState(IMultipleImagesStateDataProvider imageDataProvider) : IState
{
    protected Image[] Images => imageDataProvider.Images;

    public abstract void Start();

    public abstract void Quit();
}

/// <summary>Gives all its images one colour.</summary>
internal sealed class ButtonImageTintState(
    IMultipleImagesStateDataProvider provider,
    Color _startColor,
    Color _quitColor
) : MultipleImagesState(provider)
{
    public override void Start() => Array.ForEach(Images, image => image.Color = _startColor);

    public override void Quit() => Array.ForEach(Images, image => image.Color = _quitColor);
}

/// <summary>Gives each graphic a colour of its own.</summary>
internal sealed class ColoringState(IColoringStateDataProvider _coloringStateDataProvider) : IState
{
    public void Start() =>
        Array.ForEach(_coloringStateDataProvider.ColoringData, data => data.Image.Color = data.StartColor);

    public void Quit() =>
        Array.ForEach(_coloringStateDataProvider.ColoringData, data => data.Image.Color = data.QuitColor);
}

/// <summary>Slides an object between two places: anchored positions with <paramref name="_rect"/>, else in the world.</summary>
internal sealed class MoveObjectState(IMovingObjectDataProvider _dataProvider, bool _rect) : IState
{
    private const float MoveSeconds = 0.25f;

    public void Start() => MoveTo(_dataProvider.StartObjectPosition);

    public void Quit() => MoveTo(_dataProvider.EndObjectPosition);

    private void MoveTo(Vector2 position)
    {
        if (_rect)
        {
            _dataProvider.MovingObject.UiRect.TweenAnchoredPosition(position, MoveSeconds);
        }
        else
        {
            _dataProvider.MovingObject.TweenPosition(new Vector3(position, 0), MoveSeconds);
        }
    }
}

/// <summary>Shows a view while it is on.</summary>
internal sealed class ViewState(IViewDataProvider _viewDataProvider) : IState
{
    public void Start() => _viewDataProvider.View.SetActive(true);

    public void Quit() => _viewDataProvider.View.SetActive(false);
}

/// <summary>Marks every message of a button with whether this state is on.</summary>
internal sealed class InteractionEventOverriding<T> : IState
    where T : BaseButtonInteractionEvent, IInteractionEventStateModified
{
    private bool _isActivated;

    public InteractionEventOverriding(IInteractrionEventBuilder<T> builder) =>
        builder.BuiltInteractionEvent += OnBuildingInteractionEvent;

    public void Start() => _isActivated = true;

    public void Quit() => _isActivated = false;

    private void OnBuildingInteractionEvent(T message) => message.IsActivated = _isActivated;
}
