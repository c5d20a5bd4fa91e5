namespace Haven.Engine.Audio;

/// <summary>The ears of the scene. Of several live listeners, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Soundscape.Current.Add(this);

    protected override void OnDisable() => Soundscape.Current.Remove(this);
}
