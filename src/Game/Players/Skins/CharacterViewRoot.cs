namespace Haven.Game.Players.Skins;

/// <summary>Wears the selected skin's model as its child, and changes it when the selection changes.</summary>
internal sealed class CharacterViewRoot : Component
{
    [Inject]
    private readonly SkinController _skinController = null!;

    public event Action? OnSkinChanged;

    public SceneObject? CurrentSkin { get; private set; }

    /// <summary>Hands a part of the same rig the model worn now, if there is one yet, and every later one.</summary>
    public void Follow(Action<SceneObject> listener)
    {
        OnSkinChanged += () => listener(CurrentSkin!);
        if (CurrentSkin is not null)
        {
            listener(CurrentSkin);
        }
    }

    protected override void OnCreate()
    {
        _skinController.OnNewSkinSelected += WearSelectedSkin;
        WearSelectedSkin();
    }

    protected override void OnDestroy() => _skinController.OnNewSkinSelected -= WearSelectedSkin;

    private void WearSelectedSkin()
    {
        if (_skinController.GetSelectedSkin() is not { } skin)
        {
            return;
        }

        CurrentSkin?.SetActive(false);
        CurrentSkin?.Destroy();
        CurrentSkin = skin.template.Copy(Owner);
        CurrentSkin.SetLayerOfTree(Owner.Layer);
        OnSkinChanged?.Invoke();
    }
}
