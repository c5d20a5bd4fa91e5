/*
 * Displays a class on a stand and hands the player its props when its skin is selected. An
 * interaction only asks the skin controller to select the skin; the stand reacts to the
 * controller's selection event, through FollowSelection and SetSelected, and so also follows
 * selections made elsewhere. The class last applied is recorded on the player's
 * PlayerWorldInteraction, which keeps a repeated selection from replacing the props again.
 * OnCreate builds the model and subscribes, and OnStart begins a routine that makes the first
 * check once inventory and remote configuration are ready.
 */
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Hub;
using Haven.Game.Players.Skins;
using Haven.Game.Props;
using Haven.Game.Shop.Items;

namespace Haven.Game.Combat.Classes;

/// <summary>
/// A stand that shows a class: a skin and the props that go with it. Whenever that skin becomes the selected one, all
/// that the player carries gives way to those props.
/// </summary>
internal sealed class ClassSpot : PropModule
{
    private const float ModelScale = 1.25f;
    private const float ModelHeight = 0.5f;
    private const int Dances = 11;

    internal required ClassSkinData _skinAssetData;
    internal required AnimatorGraph _displayAnimatorController;
    internal required SceneObject _skinRoot;
    internal required InteractiveProp _interactiveProp;

    /// <summary>Left out, the stand is always shown and animated.</summary>
    internal LocationBindObject? _locationBind;

    /// <summary>The default class takes the start items instead.</summary>
    internal PropData?[] _props = [];

    private Animator _animator = null!;
    private SkinController _skins = null!;
    private bool _isSelected;

    private static Container Services => DiContainerRef.Container;

    /// <summary>
    /// The enum member's name serves as the identifier, so renaming a member changes what is
    /// compared with AppliedClass.
    /// </summary>
    private string ClassId => _skinAssetData.ItemId.ToString();

    private bool IsSkinWorn => _skins.GetSelectedSkin() == _skinAssetData.SkinData;

    public void SetSelected(bool v)
    {
        GameLog.Info($"{Owner.Name} set selected: {v}");
        _isSelected = v;

        // A trigger left over from while the animator rested would overrule this one.
        _animator.ResetTrigger(v ? "Idle" : "UpdateAnim");
        if (v)
        {
            _animator.SetInteger("DanceIndex", Rng.Range(1, Dances + 1));
            _animator.SetTrigger("UpdateAnim");
            // SetSelected may run again while the class is already applied, for instance on
            // another selection event. Without this check, the player's props would be removed and
            // dealt anew each time.
            if (PlayerWorldInteraction.Instance.AppliedClass != ClassId)
            {
                ApplyBuffsOnPlayer();
            }
        }
        else
        {
            _animator.SetTrigger("Idle");
        }

        _interactiveProp.GetInteractionModule()?.SetText(v ? "Selected" : "Select");
    }

    /// <summary>
    /// Replaces the list for the next application only; props that the player already holds stay as
    /// they are.
    /// </summary>
    public void ApplyAbConfig()
    {
        var start = GameAnalyticsRemoteConfigHandler.StartParametersFor(Services.Resolve<DataLoader>().PlayerData);
        _props = [.. start.StartItems.Select(Services.Resolve<PropsTemplatesList>().GetByName)];
    }

    public void ApplyBuffsOnPlayer()
    {
        var hands = PlayerWorldInteraction.Instance;
        // OfType skips the null entries that the array may hold. The spread builds the whole list
        // at once, so all copies exist before the player's props are removed.
        List<InteractiveProp> copies =
        [
            .. _props
                .OfType<PropData>()
                .Select(data => data.PropTemplate.Copy(hands.Owner.Position, Quaternion.Identity, hands.Owner)),
        ];
        hands.RemoveAllPlayerProps();
        hands.EquipProps(copies);
        // Recorded last, so that an exception in the steps above does not leave the class marked
        // as applied.
        hands.AppliedClass = ClassId;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes before the subscriptions because it sets _animator, which their handlers use.
        ShowSkin();
        _locationBind?.PlayerEnteredLocationEvent += _ => _animator.Enabled = true;
        _locationBind?.PlayerLeftLocationEvent += _ => _animator.Enabled = false;
        _locationBind?.PlayerEnteredLocationDetailedDistanceEvent += () => Owner.SetActive(true);
        _locationBind?.PlayerLeftLocationDetailedDistanceEvent += () => Owner.SetActive(false);
        _skins = SkinController.Instance;
        _skins.OnNewSkinSelected += FollowSelection;
        Prop.FillingPreviewEvent += OnFillingPreview;
        // Only the default class draws its props from the configuration. It reads them now and
        // again on each update, so values that arrive later still replace these.
        if (_skinAssetData.ItemId == ClassItemId.class_default)
        {
            ApplyAbConfig();
            GameAnalyticsRemoteConfigHandler.UpdatedEvent += ApplyAbConfig;
        }
    }

    protected override void OnStart()
    {
        GameLog.Info($"Get selected skin {_skins.GetSelectedSkin()}");
        _interactiveProp.GetInteractionModule()?.InteractedEvent += OnInteracted;
        StartRoutine(FollowSelectionOnceReady());
    }

    /// <summary>
    /// The skin controller and the static configuration event can outlive the stand, and would
    /// otherwise go on calling it. For a class other than the default, the second removal has no
    /// effect.
    /// </summary>
    protected override void OnDestroy()
    {
        _skins.OnNewSkinSelected -= FollowSelection;
        GameAnalyticsRemoteConfigHandler.UpdatedEvent -= ApplyAbConfig;
    }

    private void ShowSkin()
    {
        var model = _skinAssetData.SkinData.template.Copy(_skinRoot).Scaled(ModelScale).At(Vector3.Up * ModelHeight);
        // Ties the copied model to the stand's prop, so that the prop can be found from the model.
        model.Add(new InteractivePropReference { _prop = _interactiveProp });
        _animator = model.Get<Animator>();
        (_animator.Graph, _animator.Enabled) = (_displayAnimatorController, true);
    }

    private IEnumerable<Wait> FollowSelectionOnceReady()
    {
        var inventory = Services.Resolve<Inventory>();
        // Applying the class earlier could use a list that the remote configuration is yet to
        // replace.
        yield return Wait.Until(() => inventory.IsInitialized);
        yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);

        // The start items wait for the same thing, and must be there to be replaced.
        yield return Wait.NextFrame;
        FollowSelection();
    }

    private void FollowSelection() => SetSelected(IsSkinWorn);

    private void OnInteracted()
    {
        // Interacting with the stand that is already selected does nothing.
        if (!_isSelected)
        {
            _skins.SetSelectedSkin(_skinAssetData.SkinData.Name);
        }
    }

    private void OnFillingPreview(PropBillboardPreview card)
    {
        GameLog.Info("Filling preview");
        // Groups equal props into one line each: two with the same PropName and one with another
        // give two lines, ending in x2 and x1.
        foreach (var (name, count) in _props.OfType<PropData>().CountBy(data => data.PropName))
        {
            card.AddLine(FormattableString.Invariant($"{Translator.Translate(name)} x{count}"));
        }
    }
}
