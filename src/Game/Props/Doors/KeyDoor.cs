/*
 * Watches a trigger for props and opens the door when one carries a Key with the door's
 * identifier, deleting that prop. OpenDoor can also be called directly, with no key.
 */
namespace Haven.Game.Props.Doors;

/// <summary>A door that swings open, once, when its key is brought to it.</summary>
internal sealed class KeyDoor : PropModule
{
    internal required string _keyId;
    internal required InteractivePropTrigger _propTrigger;
    internal required SceneObject _doorTransform;
    internal Vector3 _targetOpenAngle;
    internal float _openTime;

    private bool _isOpened;

    public event Action? Opened;

    public void OpenDoor()
    {
        _isOpened = true;
        _doorTransform.TweenLocalRotation(Quaternion.Euler(_targetOpenAngle), _openTime);
        Opened?.Invoke();
    }

    protected override void OnCreate() => _propTrigger.PropEnteredTriggerEvent += OnPropEntered;

    private void OnPropEntered(InteractiveProp prop)
    {
        // A prop without a Key yields null and does not match. Once the door is open, further
        // matching keys are not used up.
        if (!_isOpened && prop.Owner.Find<Key>()?.KeyId == _keyId)
        {
            prop.Delete();
            OpenDoor();
        }
    }
}
