namespace Haven.Game.Players;

/// <summary>
/// A pill that points the way back to a place along the ground, with words that give its distance, and an arrow that
/// turns in the plane of the screen, up for straight ahead.
/// </summary>
internal abstract class WayGuide : Component
{
    internal required SceneObject _panel;
    internal required Label _text;

    /// <summary>Turns in the plane of the screen; it points up when the place is straight ahead.</summary>
    internal required SceneObject _arrow;

    private bool _isFar;

    /// <summary>Metres nearer than where the way shows for being far that a wanderer comes back before it goes.</summary>
    protected abstract float FarHysteresis { get; }

    protected override void OnStart() => _panel.SetActive(false);

    /// <summary>Whether the place is far: from beyond the given metres, until back within them by the hysteresis.</summary>
    protected bool IsFar(float metres, float farFrom) => _isFar = metres > farFrom - (_isFar ? FarHysteresis : 0);

    protected void Hide() => _panel.SetActive(false);

    /// <summary>Shows the words, and turns the arrow towards a way, a flat offset in the world, as the main camera faces.</summary>
    protected void Show(string words, Vector3 way)
    {
        _panel.SetActive(true);
        _text.Text = words;
        var facing = (Camera.Main?.Owner.Forward ?? Vector3.Forward).Flat;
        _arrow.LocalRotation = Quaternion.Euler(0, 0, -Vector3.SignedAngle(facing, way, Vector3.Up));
    }
}
