namespace Haven.Engine.Audio;

/// <summary>A set of groups whose levels are set by name: "MusicVolume" drives the group "Music".</summary>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, MixerGroup> _groupsByParameter = [];

    /// <summary>The group of that name, added at 0 dB if the mixer has none yet.</summary>
    public MixerGroup Group(string name)
    {
        var parameter = name + "Volume";
        if (!_groupsByParameter.TryGetValue(parameter, out var group))
        {
            _groupsByParameter[parameter] = group = new MixerGroup(this, name);
        }

        return group;
    }

    /// <returns>False when no group has that parameter.</returns>
    public bool SetDecibels(string parameter, float decibels)
    {
        var group = _groupsByParameter.GetValueOrDefault(parameter);
        group?.Decibels = decibels;
        return group is not null;
    }
}

/// <summary>One level shared by all the sources that play through it.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(AudioMixer mixer, string name)
    {
        Mixer = mixer;
        Name = name;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public float Decibels { get; set; }

    internal float Gain => Decibels <= AudioMixer.SilentDecibels ? 0f : MathF.Pow(10f, Decibels / 20f);
}
