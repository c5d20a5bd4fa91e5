using Haven.Game.Courses.Obstacles;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

/// <summary>The full-screen presentation of a hatch, or of pets that were picked up. Taps move it on.</summary>
internal sealed partial class EggOpenerScreen : Component, IPointerClickHandler
{
    private const float FadeSeconds = 1;
    private const float DimmedAlpha = 0.5f;
    private const float AppearSeconds = 0.3f;
    private const float SpecialAppearSeconds = 2;
    private const float HintPopSeconds = 0.25f;

    /// <summary>Seconds without a tap after which eggs already tapped say again what to do.</summary>
    private const float HintAgainSeconds = 4;

    internal required UIOnTopCameraTag _uiOnTopCamera;
    internal required CanvasGroup _canvasGroup;
    internal required CanvasGroup _backgroundCanvasGroup;

    /// <summary>The children of layout k are the places of k + 1 eggs.</summary>
    internal required SceneObject[] _eggsLayouts;
    internal required ObjectLoopAnimator _tapToOpenLabel;
    internal required SceneObject _clickCatcher;
    internal required SceneObject _autoHatchView;

    /// <summary>Seconds between automatic taps.</summary>
    internal float _autoHatchTime = 0.15f;

    [Inject]
    private readonly OpeningScreenEggView.Factory _eggViewsFactory = null!;

    [Inject]
    private readonly IPublisher<ShowGameplayHudEvent> _showGameplayHudPub = null!;

    [Inject]
    private readonly IPublisher<HideGameplayHudEvent> _hideGameplayHudPub = null!;

    [Inject]
    private readonly IPublisher<OpenedPetsCanBeSpawnedEvent> _openedPetsCanBeSpawnedPub = null!;

    private OpeningScreenEggView[] _currentEggViews = [];
    private DisplayPickedUpPetsEvent? _prevCachedPickedUpData;
    private State _state;
    private float _stateTime;
    private float _autoHatchTimer;
    private bool _isSpecial;

    /// <summary>Whether a popup lay over the eggs when they were last looked at, with the hint gone.</summary>
    private bool _wasHintCovered;

    /// <summary>Seconds for which the hint has been gone, with nothing over the eggs and no tap since.</summary>
    private float _hintGoneFor;

    public enum State
    {
        Appear,
        EggsOpening,
        GiantPetsOpening,
        PetsShowcase,
        GiantPetsShowcase,
        Closing,
    }

    public State CurrentState => _state;

    [Inject]
    public void Construct(
        ISubscriber<DisplayEggsOpenerScreenEvent> eggsOpened,
        ISubscriber<DisplayPickedUpPetsEvent> petsPickedUp
    )
    {
        eggsOpened.Subscribe(ShowScreen).DisposeWith(this);
        petsPickedUp.Subscribe(DisplayPickedUpPets).DisposeWith(this);
    }

    protected override void OnCreate()
    {
        (_canvasGroup.Alpha, _canvasGroup.Interactable) = (0, false);
        _autoHatchTimer = _autoHatchTime;
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        _stateTime += Time.Delta;
        if (_state == State.Appear && _stateTime > (_isSpecial ? SpecialAppearSeconds : AppearSeconds))
        {
            Enter(State.EggsOpening);
        }
        else if (_state == State.Closing && _stateTime > FadeSeconds)
        {
            Owner.SetActive(false);
            _uiOnTopCamera.Camera.Enabled = false;
        }

        if (EggsOpener.IsAutoHatchOn && (_autoHatchTimer -= Time.Delta) <= 0)
        {
            _autoHatchTimer = _autoHatchTime;
            ProcessClick();
        }

        BringBackTheHintOnceUncovered();
    }

    /// <summary>
    /// A popup that comes over eggs already tapped, as one at an ad's opening does, leaves them with no word of what to
    /// do once it has gone: the hint pops up again then, and the next tap hides it as before. So it does after a few
    /// seconds without a tap, as eggs that only wobble look as if they were waiting for nothing.
    /// </summary>
    private void BringBackTheHintOnceUncovered()
    {
        if (_state is not (State.EggsOpening or State.GiantPetsOpening) || _tapToOpenLabel.Owner.IsActive)
        {
            (_wasHintCovered, _hintGoneFor) = (false, 0);
            return;
        }

        var isCovered = GameHold.IsAnyHeld || !Modal.Admits(_clickCatcher);
        _hintGoneFor = isCovered ? 0 : _hintGoneFor + Time.Delta;
        if ((_wasHintCovered && !isCovered) || _hintGoneFor > HintAgainSeconds)
        {
            ShowHint(delay: 0);
        }

        _wasHintCovered = isCovered;
    }

    private void Enter(State state) => (_state, _stateTime, _clicksCount) = (state, 0, 0);

    private void ShowScreen(DisplayEggsOpenerScreenEvent message)
    {
        _isSpecial = message.IsSpecial;
        Present(message.Eggs, message.Pets, message.PetsTemplatesData, State.Appear);
        ShowHint(_isSpecial ? SpecialAppearSeconds : 0);
        if (_isSpecial)
        {
            _currentEggViews[0].PlaceAt(message.SpecialEggStartingPosition.XY);
        }

        Array.ForEach(_currentEggViews, view => view.Appear(_isSpecial));
    }

    private void ShowHint(float delay)
    {
        var hint = _tapToOpenLabel.Owner;
        _tapToOpenLabel.Enabled = false;
        Tween.KillAll(hint);
        hint.SetActive(true);
        hint.LocalScale = Vector3.Zero;
        hint.TweenScale(1, HintPopSeconds)
            .WithDelay(delay)
            .WithEase(Ease.OutBack)
            .OnComplete(() => _tapToOpenLabel.Enabled = true);
    }

    /// <summary>Pets picked up while others are on show join them; there is room for the last five.</summary>
    private void DisplayPickedUpPets(DisplayPickedUpPetsEvent message)
    {
        if (_prevCachedPickedUpData is not null)
        {
            GameLog.Info($"_prevCachedPickedUpData.AddPets {message.Pets.Count}");
        }

        var cache = _prevCachedPickedUpData ??= new() { Pets = [], PetTemplateData = [] };
        cache.Pets.AddRange(message.Pets);
        cache.PetTemplateData.AddRange(message.PetTemplateData);
        var unseen = Math.Max(0, cache.Pets.Count - EggsOpener.MostEggsAtOnce);
        if (unseen > 0)
        {
            GameLog.Info($"_prevCachedPickedUpData.RemoveRange {unseen}");
        }

        var pets = cache.Pets[unseen..];
        Present(new LocationEgg?[pets.Count], pets, cache.PetTemplateData[unseen..], State.PetsShowcase);
        _tapToOpenLabel.Owner.SetActive(false);
        AudioManager.PlaySound(LastHitSound);
        Array.ForEach(_currentEggViews, view => view.Open());
    }

    private void Present(
        IReadOnlyList<LocationEgg?> eggs,
        List<PetData> pets,
        List<PetTemplateSaveData> records,
        State state
    )
    {
        _hideGameplayHudPub.Publish(new() { Animate = true });
        _uiOnTopCamera.Camera.Enabled = true;
        Owner.SetActive(true);
        _canvasGroup.Interactable = true;
        _clickCatcher.SetActive(true);
        FadeTo(1);
        Tween.KillAll(_backgroundCanvasGroup);
        _backgroundCanvasGroup.Alpha = DimmedAlpha;
        _autoHatchView.SetActive(EggsOpener.IsAutoHatchOn);
        SetEggs(eggs);
        SetPets(pets);
        SetPetsTemplatesData(records);
        Enter(state);
    }

    private void SetEggs(IReadOnlyList<LocationEgg?> eggs)
    {
        ArgumentOutOfRangeException.ThrowIfZero(eggs.Count);
        Array.ForEach(_currentEggViews, view => view.Owner.Destroy());
        var places = _eggsLayouts[eggs.Count - 1].Children;
        _currentEggViews = new OpeningScreenEggView[eggs.Count];
        for (var i = 0; i < eggs.Count; i++)
        {
            _currentEggViews[i] = _eggViewsFactory.Create(places[i]);
            _currentEggViews[i].SetEggData(eggs[i]);
        }
    }

    private void SetPets(List<PetData> pets)
    {
        foreach (var (view, pet) in _currentEggViews.Zip(pets))
        {
            view.SetPet(pet);
        }
    }

    private void SetPetsTemplatesData(List<PetTemplateSaveData> records)
    {
        foreach (var (view, record) in _currentEggViews.Zip(records))
        {
            view.SetNewPetLabel(!record.HasObtainedBefore);
        }
    }

    private void Close()
    {
        Array.ForEach(_currentEggViews, view => view.Close());
        Enter(State.Closing);
        _isSpecial = _canvasGroup.Interactable = false;

        // The screen still catches clicks while it fades, which would otherwise fall through to what it is fading
        // from, as the egg stand's "Buy eggs" under the pointer; between two automatic batches one stops them.
        FadeTo(0);
        (var pickedUp, _prevCachedPickedUpData) = (_prevCachedPickedUpData, null);
        _openedPetsCanBeSpawnedPub.Publish(new() { CustomPetsList = pickedUp?.Pets });
        _showGameplayHudPub.Publish(new() { Animate = true });
    }

    private void FadeTo(float alpha)
    {
        Tween.KillAll(_canvasGroup);
        _canvasGroup.TweenAlpha(alpha, FadeSeconds);
    }
}
