using Haven.Game.Hub.Riding;

namespace Haven.Game.Courses.Flow;

/// <summary>Puts the player on the hoverboard for a whole level, whether or not they have found it in the hub.</summary>
internal sealed class HoverboardMounter : Component
{
    internal required CharacterMovementStateMachine _movement;

    protected override void OnStart()
    {
        _movement.SetHoverboard();
        _movement.Enabled = false;
    }
}
