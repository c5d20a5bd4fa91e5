namespace Haven.Game.App.Sounds;

/// <summary>Starts one piece of music with its scene.</summary>
internal sealed class MusicPlayer : Component
{
    internal required Sound _music;

    protected override void OnStart() => AudioManager.PlaySound(_music);
}
