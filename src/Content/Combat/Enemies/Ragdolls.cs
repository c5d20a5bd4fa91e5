/*
 * Builds a ragdoll as a tree: the hips carry the chest and thighs, the chest carries the head and
 * arms, and each thigh carries a shin. Bone makes one link at a time and returns its body, so a
 * parent must be made before whatever hangs from it. Nothing here wakes the bones, which is left
 * to the controller's users.
 */
using Haven.Game.Combat.Enemies;

namespace Haven.Content.Combat.Enemies;

/// <summary>Gives a figure the bodies, colliders and joints with which it falls. They sleep until it does.</summary>
internal static class Ragdolls
{
    public static RagdollController AddTo(FigureJoints joints, float girth)
    {
        List<Collider> colliders = [];
        // Girth widens only the hips and chest, and the hips have no joint because they are the
        // root.
        var hips = Bone(joints.Hips.AddBox(new(0.46f * girth, 0.2f, 0.34f * girth)), 5);
        var chest = Bone(
            joints.Spine.AddBox(new(0.5f * girth, 0.4f, 0.36f * girth), Vector3.Up * 0.26f),
            5,
            hips,
            Vector3.Up,
            25
        );
        Bone(joints.Head.AddBox(new(0.6f, 0.52f, 0.54f), Vector3.Up * 0.32f), 2, chest, Vector3.Up, 30);
        foreach (var arm in new[] { joints.LeftArm, joints.RightArm })
        {
            // One capsule on the upper arm stands for the whole arm, so the elbow doesn't bend
            // separately in a fall.
            Bone(arm.Upper.AddCapsule(0.09f, 0.5f, Vector3.Down * 0.34f), 1.5f, chest, Vector3.Down, 100);
        }

        foreach (var leg in new[] { joints.LeftLeg, joints.RightLeg })
        {
            var thigh = Bone(leg.Upper.AddCapsule(0.11f, 0.3f, Vector3.Down * 0.18f), 2, hips, Vector3.Down, 55);
            Bone(leg.Lower.AddCapsule(0.11f, 0.36f, Vector3.Down * 0.22f), 1.5f, thigh, Vector3.Down, 45);
        }

        // Both arrays come from the same list, so a collider and its body share an index.
        return joints.Animator.Owner.Add(
            new RagdollController
            {
                _animator = joints.Animator,
                _boneColliders = [.. colliders],
                _boneRigidbodies = [.. colliders.Select(collider => collider.Owner.Get<RigidBody>())],
            }
        );

        RigidBody Bone(Collider collider, float mass, RigidBody? above = null, Vector3 axis = default, float swing = 0)
        {
            // Disabled and kinematic, the bones follow the animation without colliding.
            collider.Enabled = false;
            colliders.Add(collider);
            var body = collider.Owner.Add(
                new RigidBody
                {
                    Mass = mass,
                    IsKinematic = true,
                    AngularDamping = 3,
                }
            );
            if (above is not null)
            {
                collider.Owner.Add(
                    new RagdollJoint
                    {
                        ConnectedBody = above,
                        Axis = axis,
                        SwingLimit = swing,
                    }
                );
            }

            return body;
        }
    }
}
