/*
 * Describes a sound by its clips and playback values, and lets a library find one by its exact
 * name. AudioManager's channels call DrawClip when a sound starts and each time it loops. The last
 * index is kept on the sound itself, so all channels playing it share that memory.
 */
namespace Haven.Game.App.Sounds;

/// <summary>One or more clips and how to play them; found in the library by its name.</summary>
internal sealed class Sound : Asset
{
    internal MixerGroup? mixerGroup;
    internal float Volume = 0.5f;
    internal float Pitch = 1f;
    internal float PitchOffset;
    internal bool Loop;
    internal bool NeverRepeat = true;
    internal List<AudioClip> AudioClips = [];
    /// <summary>
    /// Starts at -1, which matches no clip, so the first draw may give any of them.
    /// </summary>
    internal int LastClipIndex = -1;

    public static void PrintAll(IEnumerable<Sound> sounds)
    {
        foreach (var sound in sounds)
        {
            sound.PrintAll();
        }
    }

    public void PrintAll()
    {
        foreach (var value in new[] { Volume, Pitch, PitchOffset })
        {
            GameLog.Info(FormattableString.Invariant($"{value}"));
        }

        AudioClips.ForEach(clip => GameLog.Info(clip.Name));
    }

    public AudioClip DrawClip()
    {
        // With a single clip and NeverRepeat, the loop below would never end on the second draw.
        // The list must hold at least one clip, as an empty one throws here.
        if (AudioClips.Count < 2)
        {
            return AudioClips[0];
        }

        int index;
        do
        {
            // With three clips and a last index of 1, a draw of 1 is repeated until it gives 0 or
            // 2.
            index = Rng.Range(0, AudioClips.Count);
        } while (NeverRepeat && index == LastClipIndex);

        if (NeverRepeat)
        {
            LastClipIndex = index;
        }

        return AudioClips[index];
    }
}

/// <summary>The sounds that can be asked for by name.</summary>
internal sealed class SoundLibrary : Asset
{
    internal List<Sound> sounds = [];

    public Sound? Find(string name)
    {
        foreach (var sound in sounds)
        {
            // When two sounds share a name, the earlier one in the list is returned.
            if (sound.Name == name)
            {
                return sound;
            }
        }

        return null;
    }
}
