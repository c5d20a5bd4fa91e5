/*
 * Subscribes PlaySound to the click events of the IClickCallback on its object. The two flags are
 * read once, in OnCreate, so they must be set before then. Each click goes through AudioSystem,
 * which may stay silent because of the player's settings.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.App.Sounds;

/// <summary>Gives the interactable element on its object a click.</summary>
internal sealed class PlaySoundOnInteractiveUIElementClick : Component
{
    internal bool _clickDownPlaySound = true;
    internal bool _clickUpPlaySound;
    internal SoundType _sound;

    [Inject]
    private readonly AudioSystem _audioSystem = null!;
    private IClickCallback _uIElement = null!;

    public void PlaySound() => _audioSystem.Play(_sound);

    protected override void OnCreate()
    {
        _uIElement = Owner.Get<IClickCallback>();
        if (_clickDownPlaySound)
        {
            _uIElement.ClickDown += PlaySound;
        }

        if (_clickUpPlaySound)
        {
            _uIElement.ClickUp += PlaySound;
        }
    }
}
