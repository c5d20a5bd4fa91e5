using Haven.Game.Props;

namespace Haven.Game.Forest.Trees;

/// <summary>Makes its prop a seed, which becomes an oak where the player aims. Dropping it from the hand plants it too.</summary>
internal sealed class PlantingSeedPropModule : PropModule
{
    private const float PlantSize = 1;

    internal required PropInteractionModule _interactionModule;
    private PlantingGrowingController? _growingController;

    public event Action? Planted;

    /// <summary>There is no ground under aim, or something stands too close to the aimed spot.</summary>
    public event Action? Refused;

    [Inject]
    public void Constructor(PlantingGrowingController growingController) => _growingController = growingController;

    public void SendPlant()
    {
        ArgumentNullException.ThrowIfNull(_growingController);
        if (!PlayerWorldInteraction.Instance.TryTrowRaycast(_growingController.PlantMask, out var hit))
        {
            Refuse(PlantRefusal.NoGround);
            return;
        }

        // The seed itself must not count as being in the way.
        var solid = Prop.AllColliders.Where(collider => collider.Enabled).ToList();
        solid.ForEach(collider => collider.Enabled = false);
        var tree = _growingController.Plant(TreeType.Oak, PlantSize, hit.Point, Quaternion.Identity, null, 0);
        solid.ForEach(collider => collider.Enabled = true);
        if (tree is null)
        {
            Refuse(PlantRefusal.NoRoom);
            return;
        }

        Planted?.Invoke();
        Prop.Delete();
    }

    protected override void OnCreate()
    {
        if (_prop is null)
        {
            throw new ArgumentNullException(nameof(_prop), "Prop must be installed manually in the editor");
        }

        Prop.UiSetEvent += OnUiSet;
        Prop.FillingPreviewEvent += OnFillingPreview;
        _interactionModule.InteractedEvent += SendPlant;
    }

    private void Refuse(PlantRefusal reason)
    {
        _growingController!.NoteRefusal(reason);
        Refused?.Invoke();
    }

    private static void OnFillingPreview(PropBillboardPreview card) => card.SetProperty("Sprout");

    private void OnUiSet() => Prop.EquipmentPropActionsUI!.DropButtonPressedEvent = SendPlant;
}
