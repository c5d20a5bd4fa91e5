namespace Haven.Game.App.Sounds;

internal interface IAudioLoader
{
    /// <summary>A routine that hands over the clip in a local file, or null when the file cannot be read.</summary>
    IEnumerable<Wait> LoadAudioClip(string filePath, Action<AudioClip?> onLoaded);
}

/// <summary>Loads clips from WAV files.</summary>
internal sealed class AudioLoader : IAudioLoader
{
    public IEnumerable<Wait> LoadAudioClip(string filePath, Action<AudioClip?> onLoaded)
    {
        yield return Wait.NextFrame;
        onLoaded(TryLoad(filePath));
    }

    private static AudioClip? TryLoad(string filePath)
    {
        try
        {
            return WavFile.Load(filePath);
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            GameLog.Error("Failed to load audio clip: " + error.Message);
            return null;
        }
    }
}
