using Haven.Game.Players;

namespace Haven.Game.Hub.Machines;

/// <summary>The pieces that every machine of the hub has, found or not.</summary>
internal sealed record MachineBody(
    MeshRenderer MachineMeshRenderer,
    Material[] NormalMaterials,
    Material[] UnfoundMaterials,
    PlayerTrigger PlayerTrigger,
    SceneObject LabelBillboard,
    SceneObject UnfoundLabelBillboard,
    SceneObject UnfoundAdditionalVisuals,
    Canvas BillboardCanvas,
    LocationBindObject LocationBindObject
);

/// <summary>A machine that stops the player who walks up to it. Its popup gives the controls back.</summary>
internal abstract class HubMachine<TEntered> : Component
    where TEntered : new()
{
    internal required MachineBody _body;

    [Inject]
    private readonly IPublisher<TEntered> _enterEventPub = null!;

    public virtual void SetFound(bool isMachineActive, bool animate)
    {
        _body.MachineMeshRenderer.Materials = isMachineActive ? _body.NormalMaterials : _body.UnfoundMaterials;
        _body.UnfoundAdditionalVisuals.SetActive(!isMachineActive);
        _body.UnfoundLabelBillboard.SetActive(!isMachineActive);
        _body.PlayerTrigger.Owner.SetActive(isMachineActive);
        _body.LabelBillboard.SetActive(isMachineActive);
    }

    protected override void OnCreate()
    {
        _body.PlayerTrigger.PlayerEnteredTriggerEvent += OnPlayerEnteredTrigger;
        _body.LocationBindObject.ShowWhileOnLocation(_body.BillboardCanvas.Owner);
    }

    private void OnPlayerEnteredTrigger(PlayerReference player)
    {
        _enterEventPub.Publish();
        player.DisableControls();
    }
}

/// <summary>The machine that combines pets and items.</summary>
internal sealed class ItemsCombineMachine : HubMachine<ItemsCombineMachineTriggerEnteredEvent>
{
    internal required ParticleEffect _boughtItemsConfetti;

    public void OnBoughtItems() => _boughtItemsConfetti.Play();
}
