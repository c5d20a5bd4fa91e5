namespace Haven.Engine.Audio;

/// <summary>Tweens of an audio source, which is also their target.</summary>
public static class AudioTweens
{
    public static ValueTween<float> TweenVolume(this AudioSource source, float end, float seconds) =>
        Tween.To(source, () => source.Volume, volume => source.Volume = volume, end, seconds);
}
