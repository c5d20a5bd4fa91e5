namespace Haven.Engine.Audio;

/// <summary>How loud a source is in each ear.</summary>
internal static class Panning
{
    /// <summary>A sound at one's side still reaches the far ear.</summary>
    private const float WidestPlacedPan = 0.8f;

    /// <returns>Left in x and right in y.</returns>
    public static Vector2 GainOf(AudioSource source, SceneObject? ears)
    {
        var flat = Balance(source.StereoPan);
        if (source.SpatialBlend <= 0f || ears is null)
        {
            return flat;
        }

        var offset = source.Owner.Position - ears.Position;
        var distance = offset.Length();
        var side =
            Vector3.Dot(offset, ears.Rotation * Vector3.Right) / MathF.Max(distance, source.MinDistance + 0.001f);
        var focus = Math.Clamp(1f - source.Spread / 180f, 0f, 1f);
        var placed = Balance(side * focus * WidestPlacedPan) * Attenuation(source, distance);
        return Vector2.Lerp(flat, placed, MathF.Min(source.SpatialBlend, 1f));
    }

    private static Vector2 Balance(float pan) => Vector2.Clamp(new(1f - pan, 1f + pan), Vector2.Zero, Vector2.One);

    private static float Attenuation(AudioSource source, float distance)
    {
        if (distance <= source.MinDistance)
        {
            return 1f;
        }

        if (distance >= source.MaxDistance)
        {
            return 0f;
        }

        var remaining = (source.MaxDistance - distance) / (source.MaxDistance - source.MinDistance);

        // The inverse curve never reaches zero by itself, so its last quarter is faded out.
        return source.Rolloff == Rolloff.Linear
            ? remaining
            : source.MinDistance / distance * MathF.Min(remaining * 4f, 1f);
    }
}
