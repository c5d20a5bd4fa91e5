/*
 * Binds an area's template, field, gate and triggers into one object, which LocationsManager
 * switches between opened, next, last and deactivated. The OnLoad variants put the area straight
 * into its state, while ActivateOpen lets the gate sink. OnCreate wires both triggers to the bound
 * objects; _playerTrigger also raises the enter and leave events, and _detailTrigger keeps the
 * detailed-distance flag.
 */
using System.Globalization;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Players;

namespace Haven.Game.Hub.Areas;

/// <summary>One area of the hub: its field, the gate before it, and the things that notice the player in it.</summary>
internal sealed class FurvLocation : Component
{
    internal required LocationTemplateData _locationTemplate;
    internal required HarvestingField _harvestingField;
    internal required LocationBarrier _locationBarrier;
    internal required PlayerTrigger _playerTrigger;

    /// <summary>Reaches well into the neighbouring areas.</summary>
    internal required PlayerTrigger _detailTrigger;
    internal required LocationBindObject[] _thisLocationBindObjects;
    private bool _isPlayerInDetailedDistance;

    public event Action<FurvLocation>? PlayerEnterLocationEvent;
    public event Action<FurvLocation>? PlayerLeftLocationEvent;

    public LocationTemplateData TemplateData => _locationTemplate;
    public HarvestingField Field => _harvestingField;
    public LocationBarrier Barrier => _locationBarrier;
    public bool IsOpened { get; private set; }
    public bool IsPlayerInDetailedDistance => _isPlayerInDetailedDistance;
    /// <summary>
    /// Twenty units along the owner's negative local Z, so the point moves and turns with the area.
    /// </summary>
    public Vector3 TeleportPosition => Owner.TransformPoint(new(0, 0, -20));

    /// <summary>
    /// Leaves the field alone, unlike the variant for loading; LocationsManager calls
    /// ActivateFields(true) right after it.
    /// </summary>
    public void ActivateOpen()
    {
        IsOpened = true;
        Barrier.HideBarrier();
    }

    public void ActivateOpenOnLoad()
    {
        IsOpened = true;
        Barrier.HideBarrierOnLoad();
        Field.ActivateOnLoad();
    }

    public void DeactivateOnLoad()
    {
        IsOpened = false;
        Barrier.HideBarrierOnLoad();
        Field.DeactivateOnLoad();
        // SetAsNextLocation switches the owner on again when the area's turn comes.
        Owner.SetActive(false);
    }

    public void SetAsNextLocation()
    {
        IsOpened = false;
        Barrier.ShowBarrier();
        Owner.SetActive(true);
    }

    /// <summary>
    /// Doesn't switch the owner on as SetAsNextLocation does, so the area must still be active.
    /// </summary>
    public void SetAsNextLocationOnLoad()
    {
        IsOpened = false;
        Barrier.ShowBarrierOnLoad();
    }

    public void SetAsLastLocation()
    {
        // Takes over the closed state and the visible gate, so a last area counts as not opened.
        SetAsNextLocation();
        Barrier.SetAsLastLocation();
    }

    public void ActivateFields(bool on)
    {
        if (on)
        {
            Field.Activate();
        }
        else
        {
            Field.Deactivate();
        }
    }

    public void OnPlayerEnteredDetailedDistance()
    {
        _isPlayerInDetailedDistance = true;
        Array.ForEach(_thisLocationBindObjects, static bound => bound.OnPlayerEnteredLocationDetailedDistance());
    }

    public void OnPlayerLeftDetailedDistance()
    {
        _isPlayerInDetailedDistance = false;
        Array.ForEach(_thisLocationBindObjects, static bound => bound.OnPlayerLeftLocationDetailedDistance());
    }

    protected override void OnCreate()
    {
        Field.Initialize(_locationTemplate);
        Barrier.SetLocationName(_locationTemplate.Level.ToString(CultureInfo.InvariantCulture));
        // The trigger's argument is dropped and the area itself passed on, so that one listener
        // can tell several areas apart.
        _playerTrigger.PlayerEnteredTriggerEvent += _ => PlayerEnterLocationEvent?.Invoke(this);
        _playerTrigger.PlayerExitTriggerEvent += _ => PlayerLeftLocationEvent?.Invoke(this);
        _playerTrigger.ReportPresenceTo(_thisLocationBindObjects);
        _detailTrigger.PlayerEnteredTriggerEvent += _ => OnPlayerEnteredDetailedDistance();
        _detailTrigger.PlayerExitTriggerEvent += _ => OnPlayerLeftDetailedDistance();
    }
}
