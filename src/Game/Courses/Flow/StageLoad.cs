using Haven.Game.Courses.Interactions;

namespace Haven.Game.Courses.Flow;

/// <summary>A trigger that switches a part of a level whenever anything enters it; its layer decides what can.</summary>
internal abstract class StageLoadBase(bool activates) : Component, ITriggerEnterHandler
{
    internal required SceneObject _stage;

    public event Action? OnLoad;

    public void OnTriggerEnter(Collider other)
    {
        _stage.SetActive(activates);
        OnLoad?.Invoke();
    }
}

/// <summary>Switches on what lies ahead.</summary>
internal sealed class StageLoad() : StageLoadBase(activates: true);

/// <summary>Switches off what has been passed.</summary>
internal sealed class StageUnload() : StageLoadBase(activates: false);

/// <summary>Plays clips and switches colliders whenever a load or unload trigger fires.</summary>
internal sealed class StageLoadReactor : Component
{
    internal required StageLoadBase _stageLoadBase;
    internal List<InteractAnimation> _animations = [];
    internal List<InteractCollider> _colliders = [];

    public void Interact()
    {
        _animations.ForEach(static animation => animation.Play());
        _colliders.ForEach(static collider => collider.Interact());
    }

    protected override void OnCreate() => _stageLoadBase.OnLoad += Interact;
}
