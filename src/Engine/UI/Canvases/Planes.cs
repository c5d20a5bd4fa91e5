namespace Haven.Engine.UI;

/// <summary>Finds where a ray meets the plane that a rectangle lies in.</summary>
internal static class Planes
{
    public static bool TryCross(Ray ray, Matrix4x4 planeToRaySpace, out Vector2 point)
    {
        // Solved on the plane's own two axes, because a flat object may well have a z scale of zero.
        var right = new Vector3(planeToRaySpace.M11, planeToRaySpace.M12, planeToRaySpace.M13);
        var up = new Vector3(planeToRaySpace.M21, planeToRaySpace.M22, planeToRaySpace.M23);
        var normal = Vector3.Cross(right, up);
        var approach = Vector3.Dot(ray.Direction, normal);
        point = default;
        if (approach == 0)
        {
            return false;
        }

        var fromOrigin = ray.Origin - planeToRaySpace.Translation;
        var distance = -Vector3.Dot(fromOrigin, normal) / approach;
        point =
            new Vector2(
                Vector3.Dot(Vector3.Cross(fromOrigin, up), ray.Direction),
                Vector3.Dot(Vector3.Cross(right, fromOrigin), ray.Direction)
            ) / approach;
        return distance >= 0;
    }
}
