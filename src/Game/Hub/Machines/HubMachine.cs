/*
 * Gives a hub machine its found and unfound looks and its reaction to a player who walks up.
 * SetFound switches the look and, with it, whether the trigger can be entered. OnCreate ties the
 * trigger to the machine, so that a player who walks in causes a TEntered message and loses the
 * controls. Whoever handles that message must enable the controls again.
 */
using Haven.Game.Players;

namespace Haven.Game.Hub.Machines;

/// <summary>The pieces that every machine of the hub has, found or not.</summary>
internal sealed class MachineBody
{
    internal required MeshRenderer _machineMeshRenderer;
    internal required Material[] _normalMaterials;
    internal required Material[] _unfoundMaterials;
    internal required PlayerTrigger _playerTrigger;
    internal required SceneObject _labelBillboard;
    internal required SceneObject _unfoundLabelBillboard;
    internal required SceneObject _unfoundAdditionalVisuals;
    internal required Canvas _billboardCanvas;
    internal required LocationBindObject _locationBindObject;
}

/// <summary>A machine that stops the player who walks up to it. Its popup gives the controls back.</summary>
internal abstract class HubMachine<TEntered> : Component
    where TEntered : new()
{
    internal required MachineBody _body;

    [Inject]
    private readonly IPublisher<TEntered> _enterEventPub = null!;

    /// <summary>
    /// Each piece gets the found value or its opposite, so one call leaves no mix of the two looks.
    /// The trigger's owner is active only on a found machine, which keeps an unfound one from
    /// publishing TEntered and stopping the player.
    /// </summary>
    public virtual void SetFound(bool isMachineActive, bool animate)
    {
        _body._machineMeshRenderer.Materials = isMachineActive ? _body._normalMaterials : _body._unfoundMaterials;
        _body._unfoundAdditionalVisuals.SetActive(!isMachineActive);
        _body._unfoundLabelBillboard.SetActive(!isMachineActive);
        _body._playerTrigger.Owner.SetActive(isMachineActive);
        _body._labelBillboard.SetActive(isMachineActive);
    }

    /// <summary>
    /// An override must call this one, or the trigger is never listened to.
    /// </summary>
    protected override void OnCreate()
    {
        _body._playerTrigger.PlayerEnteredTriggerEvent += OnPlayerEnteredTrigger;
        _body._locationBindObject.ShowWhileOnLocation(_body._billboardCanvas.Owner);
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
