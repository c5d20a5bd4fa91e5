namespace Haven.Content.Art.Synthesis;

/// <summary>A tone's level over time. It begins and ends at zero, so no tone clicks.</summary>
internal readonly record struct Envelope(float Rise, float Hold, float Fall, bool IsStruck)
{
    public float Length => Rise + Hold + Fall;

    public float LevelAt(float seconds)
    {
        if (seconds < Rise)
        {
            return Smooth(seconds / Rise);
        }

        var fallen = Math.Clamp((seconds - Rise - Hold) / Fall, 0f, 1f);
        return IsStruck ? MathF.Exp(-4f * fallen) * (1f - fallen * fallen) : Smooth(1f - fallen);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
