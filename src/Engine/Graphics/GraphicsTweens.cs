/*
 * Builds tweens for materials, sprites, lines, lights and the atmosphere by handing Tween.To the
 * target, a getter, a setter, the end value and the seconds. The closures work on the live object,
 * so two tweens of the same value at once overwrite each other.
 */
namespace Haven.Engine.Graphics;

/// <summary>Tweens of what is drawn. Each targets the thing it changes, and ends with it.</summary>
public static class GraphicsTweens
{
    extension(Material material)
    {
        public ValueTween<Color> TweenColor(Color end, float seconds) =>
            material.TweenColor(Material.BaseColorProperty, end, seconds);

        // Goes through GetColor and SetColor, so BaseColorProperty drives Color and other names
        // the property table. A name not yet set is read as a zero vector, and the first write
        // adds it.
        public ValueTween<Color> TweenColor(string property, Color end, float seconds) =>
            Tween.To(
                material,
                () => material.GetColor(property),
                color => material.SetColor(property, color),
                end,
                seconds
            );

        // Each write takes the colour as it then stands and replaces only its alpha, so hue
        // changes made meanwhile survive. TweenColor on the base colour writes alpha too, so the
        // two conflict.
        public ValueTween<float> TweenAlpha(float end, float seconds) =>
            Tween.To(
                material,
                () => material.Color.A,
                alpha => material.Color = material.Color.WithAlpha(alpha),
                end,
                seconds
            );
    }

    extension(SpriteRenderer renderer)
    {
        public ValueTween<float> TweenAlpha(float end, float seconds) =>
            Tween.To(
                renderer,
                () => renderer.Color.A,
                alpha => renderer.Color = renderer.Color.WithAlpha(alpha),
                end,
                seconds
            );
    }

    /// <summary>
    /// Reads StartColor alone but writes both ends, so a line whose ends differ loses its gradient
    /// at the first write.
    /// </summary>
    extension(LineRenderer line)
    {
        /// <summary>Takes both ends to one colour.</summary>
        public ValueTween<Color> TweenColor(Color end, float seconds) =>
            Tween.To(line, () => line.StartColor, color => line.StartColor = line.EndColor = color, end, seconds);
    }

    extension(Light light)
    {
        public ValueTween<float> TweenIntensity(float end, float seconds) =>
            Tween.To(light, () => light.Intensity, intensity => light.Intensity = intensity, end, seconds);

        public ValueTween<Color> TweenColor(Color end, float seconds) =>
            Tween.To(light, () => light.Color, color => light.Color = color, end, seconds);
    }

    extension(Atmosphere air)
    {
        public ValueTween<Color> TweenFogColor(Color end, float seconds) =>
            Tween.To(air, () => air.FogColor, color => air.FogColor = color, end, seconds);

        public ValueTween<float> TweenFogStart(float end, float seconds) =>
            Tween.To(air, () => air.FogStart, metres => air.FogStart = metres, end, seconds);

        public ValueTween<float> TweenFogEnd(float end, float seconds) =>
            Tween.To(air, () => air.FogEnd, metres => air.FogEnd = metres, end, seconds);

        // Joins one tween for each of the three ambient colours, all given the same seconds, into
        // a single Sequence that the caller can handle as one.
        public Sequence TweenAmbient(Color sky, Color equator, Color ground, float seconds) =>
            Tween
                .Sequence(air)
                .Join(Tween.To(air, () => air.AmbientSky, color => air.AmbientSky = color, sky, seconds))
                .Join(Tween.To(air, () => air.AmbientEquator, color => air.AmbientEquator = color, equator, seconds))
                .Join(Tween.To(air, () => air.AmbientGround, color => air.AmbientGround = color, ground, seconds));
    }
}
