namespace Haven.Game.Shell.Kit;

/// <summary>Shows one of several views; an index that has no view shows none.</summary>
internal sealed class MultiStateObject : Component
{
    internal required SceneObject[] _statesViews;

    public int CurrentStateIndex { get; private set; }

    public void SetState(int index)
    {
        CurrentStateIndex = index;
        for (var i = 0; i < _statesViews.Length; i++)
        {
            _statesViews[i].SetActive(i == index);
        }
    }

    /// <summary>True is the first view and false the second.</summary>
    public void SetState(bool state) => SetState(state ? 0 : 1);
}
