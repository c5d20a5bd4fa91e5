namespace Haven.Game.App.Sounds;

/// <summary>Cross-fades between the themes of the survival locations.</summary>
internal sealed class GrimlineThemeMusicPlayer : Component
{
    private const float CrossFadeSeconds = 4f;

    internal required Sound _loungeTheme;
    internal required Sound _trainTheme;
    internal required Sound _chaseZombie;
    internal required Sound _chaseWerewolf;
    internal required Sound _nightTheme;
    private Sound? _currentSound;
    private bool _IsMusicEnabled = true;

    public static GrimlineThemeMusicPlayer? Instance => Slot.Get<GrimlineThemeMusicPlayer>();

    public void PlayLoungeTheme()
    {
        if (_IsMusicEnabled && _currentSound is null)
        {
            AudioManager.PlaySound(_loungeTheme);
            _currentSound = _loungeTheme;
        }
        else
        {
            SwitchTo(_loungeTheme);
        }
    }

    public void PlayTrain() => SwitchTo(_trainTheme);

    public void PlayChaseZombie() => SwitchTo(_chaseZombie);

    public void PlayChaseWerewolf() => SwitchTo(_chaseWerewolf);

    public void PlayNightTheme() => SwitchTo(_nightTheme);

    public void StopAmbientMusic()
    {
        _IsMusicEnabled = false;
        AudioManager.MuteSound(_currentSound);
    }

    public void PlayAmbientMusic()
    {
        _IsMusicEnabled = true;
        AudioManager.UnMuteSound(_currentSound);
    }

    /// <summary>
    /// The lounge theme starts with the scene, so it is made while the scene is built, behind the loading screen; the
    /// others in the background, so that a chase breaks in on time.
    /// </summary>
    protected override void OnCreate()
    {
        Slot.Set(this);
        _loungeTheme.AudioClips.ForEach(Soundscape.Current.Ready);
        foreach (var theme in new[] { _trainTheme, _chaseZombie, _chaseWerewolf, _nightTheme })
        {
            theme.AudioClips.ForEach(Soundscape.Current.Prepare);
        }
    }

    private void SwitchTo(Sound theme)
    {
        if (_IsMusicEnabled)
        {
            // Made in the background since the scene was built, so this waits only on a switch that comes at once.
            theme.AudioClips.ForEach(Soundscape.Current.Ready);
            AudioManager.SwitchFadeAudio(_currentSound, theme, CrossFadeSeconds);
            _currentSound = theme;
        }
    }
}
