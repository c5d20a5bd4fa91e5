namespace Haven.Engine.Physics;

/// <summary>Short ways for a recipe to add colliders and bodies: <c>root.AddBox(size).AsTrigger()</c>.</summary>
public static class PhysicsRecipes
{
    extension(SceneObject target)
    {
        public BoxCollider AddBox(Vector3 size, Vector3 center = default) =>
            target.Add(new BoxCollider { Size = size, Center = center });

        public SphereCollider AddSphere(float radius, Vector3 center = default) =>
            target.Add(new SphereCollider { Radius = radius, Center = center });

        public CapsuleCollider AddCapsule(
            float radius,
            float height,
            Vector3 center = default,
            CapsuleAxis axis = CapsuleAxis.Y
        ) =>
            target.Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = height,
                    Center = center,
                    Axis = axis,
                }
            );

        /// <summary>Adds a body that falls and is pushed about.</summary>
        public RigidBody AddBody(float mass = 1) => target.Add(new RigidBody { Mass = mass });

        /// <summary>Adds a body that goes only where it is put, and pushes and carries others.</summary>
        public RigidBody AddKinematicBody() => target.Add(new RigidBody { IsKinematic = true });
    }

    public static T AsTrigger<T>(this T collider)
        where T : Collider
    {
        collider.IsTrigger = true;
        return collider;
    }
}
