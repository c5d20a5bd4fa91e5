namespace Haven.Game.App.Sounds;

internal enum SoundType
{
    None = 0,
    Music = 1,
    BackgroundNoise = 2,
    UI = 3,
}

/// <summary>How the handler of one sound type is to play.</summary>
[Serializable]
internal sealed class AudioConfig
{
    public SoundType SoundType;
    public AudioClip? AudioClip;
    public bool Loop;
    public bool PlayOnAwake;
    public float Volume;
    public float Pitch;
}
