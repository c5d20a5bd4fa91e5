namespace Haven.Game.App.Sounds;

/// <summary>Starts one piece of music with its scene.</summary>
internal sealed class MusicPlayer : Component
{
    internal required Sound _music;

    /// <summary>While its scene is built, behind the loading screen, so that the music starts with the scene.</summary>
    protected override void OnCreate() => _music.AudioClips.ForEach(Soundscape.Current.Ready);

    protected override void OnStart() => AudioManager.PlaySound(_music);
}
