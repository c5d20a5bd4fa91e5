namespace Haven.Game.Props.Modules;

/// <summary>Props thrown out of a sphere round a point, faster the farther out they start.</summary>
internal static class PropBurst
{
    /// <summary>Metres per second for each metre from the centre.</summary>
    private const float Speed = 5;

    /// <param name="origin">Whose local space holds the sphere, and whose parent receives the props.</param>
    /// <param name="radius">The sphere's radius along each of the origin's axes, in metres once turned to the world.</param>
    /// <param name="copy">Makes a prop of a template at a world place and rotation, under a parent.</param>
    public static void Throw(
        SceneObject origin,
        ChancesSpread<PropData> pool,
        int min,
        int max,
        Vector3 localCenter,
        Vector3 radius,
        Func<Template<InteractiveProp>, Vector3, Quaternion, SceneObject?, InteractiveProp> copy
    )
    {
        var center = origin.TransformPoint(localCenter);
        for (var left = Rng.Range(min, max + 1); left > 0; left--)
        {
            var offset = origin.TransformDirection(Rng.InsideUnitSphere * radius);
            var template = pool.GetRandom(out _).PropTemplate;
            copy(template, center + offset, Rng.Rotation, origin.Parent).Rigidbody.Velocity = offset * Speed;
        }
    }
}
