namespace Haven.Game.Players;

/// <summary>An arrow in the plane of the screen that points the way along the ground, up for straight ahead.</summary>
internal static class WayArrow
{
    /// <summary>Turns the arrow towards a way, a flat offset in the world, as the main camera faces.</summary>
    public static void Point(SceneObject arrow, Vector3 way)
    {
        var facing = (Camera.Main?.Owner.Forward ?? Vector3.Forward).Flat;
        arrow.LocalRotation = Quaternion.Euler(0, 0, -Vector3.SignedAngle(facing, way, Vector3.Up));
    }
}
