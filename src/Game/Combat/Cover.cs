using Haven.Game.Players;
using Haven.Game.Props;

namespace Haven.Game.Combat;

/// <summary>
/// What stops a blow between two fighters, and hides each from the other: the world's fixed things, and what a
/// kinematic body carries, such as the train's cab. Loose props, bodies and the two fighters themselves, with all that
/// they hold, do not.
/// </summary>
internal static class Cover
{
    /// <summary>Where a blow at a creature is aimed: the aim point of its first hurt box, or else its origin.</summary>
    public static Vector3 AimPointOf(EntityHealth health) =>
        health.HurtBoxes is [var box, ..] ? box.AimPoint : health.Owner.Position;

    public static bool IsBetween(Vector3 from, Vector3 to, SceneObject striker, SceneObject struck)
    {
        var way = to - from;
        if (way.LengthSquared() == 0)
        {
            return false;
        }

        foreach (var hit in PhysicsQuery.RaycastAll(from, way, way.Length()))
        {
            var part = hit.Collider.Owner;
            if (hit.Collider.Body is not { IsKinematic: false } && !part.IsWithin(striker) && !part.IsWithin(struck))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether cover hides a point of the struck from the player's eye, where all the player's aim starts.</summary>
    public static bool HidesFromPlayer(Vector3 point, SceneObject struck) =>
        IsBetween(PlayerWorldInteraction.Instance.Owner.Position, point, PlayerReference.Instance.Owner, struck);
}
