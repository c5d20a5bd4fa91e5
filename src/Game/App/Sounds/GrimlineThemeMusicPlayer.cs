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

    protected override void OnCreate() => Slot.Set(this);

    private void SwitchTo(Sound theme)
    {
        if (_IsMusicEnabled)
        {
            AudioManager.SwitchFadeAudio(_currentSound, theme, CrossFadeSeconds);
            _currentSound = theme;
        }
    }
}
