/*
 * Sets the opacity and size of a fire's marker from the player's distance, afresh at each call of
 * Update.
 */
using Haven.Game.Forest.Fire;

namespace Haven.Game.Forest.Cycle;

/// <summary>Fades in and enlarges the marker of a burning fire as the player walks away from it.</summary>
internal sealed class BonfireMarkerVisualizer(
    SceneObject player,
    Bonfire bonfire,
    BonfireMarkerVisualizer.Settings settings
)
{
    public void Update()
    {
        var distance = Vector3.Distance(player.Position, bonfire.Owner.Position);
        // A fire that is out hides its marker through the alpha alone; the scale is still kept up
        // to date.
        bonfire.SetGUIMarkerAlpha(bonfire.IsFireActive ? GetAlpha(distance) : 0);
        bonfire.SetGUIMarkerScale(GetScale(distance));
    }

    /// <summary>
    /// With the default settings the alpha is 0 at 20 metres, 0.5 at 35 and 1 from 50 on.
    /// </summary>
    public float GetAlpha(float distance)
    {
        var clear = settings.blindRadius + settings.smoothRadius;
        return distance > clear ? 1 : Maths.InverseLerp(settings.blindRadius, clear, distance);
    }

    /// <summary>
    /// With the default settings the scale is 1 at 40 metres, 2 at 70 and 3 at 100.
    /// </summary>
    public float GetScale(float distance) =>
        Maths.Lerp(
            1,
            settings.maxScale,
            Maths.InverseLerp(settings.startScaleDistance, settings.endScaleDistance, distance)
        );

    /// <summary>Distances are in metres.</summary>
    internal sealed class Settings
    {
        public float blindRadius = 20;
        public float smoothRadius = 30;
        public float maxScale = 3;
        public float startScaleDistance = 40;
        public float endScaleDistance = 100;
    }
}
