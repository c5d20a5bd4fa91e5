namespace Haven.Framework.Audio;

/// <summary>A mixer channel. Its level is the mixer parameter of its name followed by "Volume".</summary>
public enum ChanelType : byte
{
    Music,
    Sound,
    Background,
}

/// <summary>The mixer group that a channel plays through.</summary>
public sealed record AudioMixerData(MixerGroup mixerGroup, ChanelType mixerType);

/// <summary>What an audio manager is given.</summary>
public sealed class AudioSettings : Asset
{
    /// <summary>One entry for each channel that is played on or switched.</summary>
    public AudioMixerData[] Mixers { get; init; } = [];

    /// <summary>For whoever makes the sources; the manager makes none.</summary>
    public Template<Source>? SourceGo { get; init; }

    /// <summary>The content key of such a template.</summary>
    public string? SourceRef { get; init; }
}
