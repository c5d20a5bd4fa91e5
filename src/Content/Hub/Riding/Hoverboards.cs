/*
 * Models the hoverboard and rebuilds a walking player so that it can also ride. AddTo moves the
 * player's visible character under a new chain of objects, Hover, ModelRoot and Rider, and hangs
 * the board beside it. Walking and riding each get a movement controller and an animator, paired
 * in a state, and both modes move the same ModelRoot. The state machine is added last, since it
 * takes the two finished states.
 */
using Haven.Content.Players;
using Haven.Game.Hub.Riding;
using Haven.Game.Players;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Skins;

namespace Haven.Content.Hub.Riding;

/// <summary>The hoverboard, and the switch between riding it and walking.</summary>
internal static class Hoverboards
{
    /// <summary>The rules lift the rider by one unit; this is how many metres that is.</summary>
    private const float HoverHeight = 0.55f;

    /// <summary>Its deck is at its origin, and its nose points along +z.</summary>
    public static readonly Model Board = new(m =>
        m.At(new(0, -0.12f, 0), default, new(0.45f, 1, 1), deck =>
                deck.Lathe(default, [(0.9f, 0), (1.1f, 0.07f), (1.05f, 0.12f)], Palette.Yellow, 12, Palette.Purple)
                    .Disc(new(0, 0.125f, 0), 0.55f, Palette.Pink)
            )
            .Row(2, Vector3.Back * 1.1f, jet =>
                jet.Limb(new(0, -0.12f, 0.55f), new(0, -0.26f, 0.55f), 0.2f, 0.26f, Palette.Steel, 8)
                    .Glowing(glow => glow.Cone(new(0, -0.26f, 0.55f), new(0, -0.48f, 0.55f), 0.2f, Color.Hex(0x6ff0ff)))
            )
            .Mirrored(side =>
                side.Triangle(new(0.25f, 0, -0.55f), new(0.2f, 0, -0.95f), new(0.42f, 0.3f, -1.1f), Palette.Yellow)
            )
    );

    /// <summary>Gives a player on foot a board. The player starts out walking.</summary>
    public static CharacterMovementStateMachine AddTo(PlayerReference player)
    {
        // Looked up while the character is still below the model anchor. A player without one
        // fails here or at the reparenting, so the character has to be built first.
        var skin = player.ModelAnchor.FindInChildren<CharacterViewRoot>(includeInactive: true)!;
        // Hover is raised by 0.55 and scaled by 0.55, and ModelRoot sits one unit down inside it,
        // which is 0.55 metres, so on foot the two cancel out. Raising ModelRoot by one unit then
        // lifts the rider by exactly HoverHeight.
        var modelRoot = player
            .ModelAnchor.Child("Hover", Vector3.Up * HoverHeight)
            .Scaled(HoverHeight)
            .Child("ModelRoot", Vector3.Down);
        // Undoes the scale of Hover, so character and board keep their true size.
        var rider = modelRoot.Child("Rider").Scaled(1 / HoverHeight);
        // The local pose is kept and not the world pose. Rider adds up to no offset and no scale,
        // so the character stays where it was.
        skin.Owner.SetParent(rider, keepWorldPose: false);
        // Under Rider, so it rises together with the character, and hidden because the player
        // starts on foot. The wake is its child and is hidden with it.
        var board = rider.Child("Board").OnLayer(PlayerLayers.Model).Inactive();
        board.Show(Board);
        board
            .Child("Wake", new(0, -0.25f, -0.6f))
            .Add(
                new ParticleEffect(
                    Particles.Burst(0, Color.Hex(0x6ff0ff), Color.White) with
                    {
                        Rate = 24,
                        Speed = (0.2f, 0.7f),
                        Size = (0.1f, 0.2f),
                    }
                )
            );

        var walking = player.WalkerController.Owner;
        walking.Add(new WalkingModelRootAnimator { _modelAnimatorRoot = modelRoot });
        // Inactive from the start, so that the riding controller does not move the player while
        // the walking one does.
        var riding = player.View.Child("Riding").Inactive();
        var controller = riding.Add(
            new HoverboardMovementController
            {
                Root = player.View,
                cameraTransform = player.CameraAnchor,
                movementSpeed = 20,
                airControlRate = 3,
                groundFriction = 10,
                dampingFactor = 2.5f,
                slopeLimit = 55,
            }
        );
        var animator = riding.Add(new HoverboardAnimatorController { characterView = skin });
        // Both sit on the riding object, so the subscription lasts as long as they do.
        controller.OnJump += animator.OnJump;
        controller.OnLand += animator.OnLand;
        riding.Add(
            new HoverboardModelRootAnimator
            {
                _hoverboardTransform = board,
                _tiltModifier = 7,
                _playerTurn = player.ModelAnchor.Get<ModelTurner>(),
                _modelAnimatorRoot = modelRoot,
            }
        );
        // The walking state uses the animator the player already has, which must be set before
        // this is called.
        return player.View.Add(
            new CharacterMovementStateMachine
            {
                _walkingState = walking.Add(
                    new CharacterMovementState
                    {
                        _characterAnimatorBase = player._animatorController!,
                        _characterController = player.WalkerController,
                    }
                ),
                _hoverboardState = riding.Add(
                    new CharacterMovementState { _characterAnimatorBase = animator, _characterController = controller }
                ),
            }
        );
    }
}
