/*
 * Overwrites the pitch, volume or clip of an audio source with a random draw, without starting
 * playback.
 */
namespace Haven.Game.App.Sounds;

/// <summary>Varies an audio source at random; the calls chain.</summary>
internal static class AudioSourceExtention
{
    extension(AudioSource source)
    {
        public AudioSource RandomPitch(float min, float max)
        {
            source.Pitch = Rng.Range(min, max);
            return source;
        }

        public AudioSource RandomVolume(float min, float max)
        {
            source.Volume = Rng.Range(min, max);
            return source;
        }

        public AudioSource RandomClip(AudioClip[] clips)
        {
            // Needs at least one clip, and relies on the range leaving out its upper bound: three
            // clips give index 0, 1 or 2.
            source.Clip = clips[Rng.Range(0, clips.Length)];
            return source;
        }
    }
}
