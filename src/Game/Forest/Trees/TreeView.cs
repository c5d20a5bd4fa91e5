/*
 * Shows a tree's growth by swapping stages that all exist from the start. After Initialize, each
 * PlantStage shrinks the stage on show and grows the new one at the same time, and a stage turns
 * solid only at the end of its growth. OnRelease puts everything back so that a pooled tree can
 * start afresh.
 */
using Haven.Game.Combat;

namespace Haven.Game.Forest.Trees;

/// <summary>A tree, which shows one of its stages at a time.</summary>
internal sealed class TreeView : Component
{
    private const float ChangeSeconds = 0.5f;
    private const float BounceSeconds = 0.1f;

    internal required EntityHealth _entityHealth;
    private Planting[] _plantings = [];
    /// <summary>
    /// Matches _plantings index for index. The tweens change the live scales, so this is the only
    /// record of full size.
    /// </summary>
    private Vector3[] _fullScales = [];
    private Planting? _activePlant;
    private Tween? _bounce;
    private Tween? _aging;
    private Tween? _birth;

    public EntityHealth Health => _entityHealth;

    public TreeData Data { get; private set; } = null!;

    public SceneObject PlantRoot => Owner;

    /// <summary>The stage on show, or −1.</summary>
    public int Stage => Array.IndexOf(_plantings, _activePlant);

    public void Initialize(TreeData data, Planting[] plantings)
    {
        Data = data;
        _plantings = plantings;
        _fullScales = Array.ConvertAll(plantings, plant => plant.Owner.LocalScale);
    }

    public void PlantStage(int stage)
    {
        if (stage < 0 || stage >= _plantings.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(stage), $"{stage} input, but max {_plantings.Length} stages");
        }

        // Must run before the assignment below, since it reads the outgoing stage from
        // _activePlant.
        AgingActivePlant();
        GiveBirthPlanet(_activePlant = _plantings[stage]);
    }

    /// <summary>
    /// Scales the whole tree, not a stage, so it can run during a change of stage.
    /// </summary>
    public void Bounce()
    {
        _bounce?.Kill();
        _bounce = Tween
            .Sequence(this)
            .Append(Owner.TweenScale(1.2f, BounceSeconds).WithEase(Ease.OutQuad))
            .Append(Owner.TweenScale(1, BounceSeconds).WithEase(Ease.InQuad));
    }

    public void OnRelease()
    {
        // Without this, the next PlantStage would shrink a stage left from the tree's last use.
        _activePlant = null;
        _bounce?.Kill();
        _aging?.Kill();
        _birth?.Kill();
        Array.ForEach(_plantings, PutAway);
    }

    protected override void OnDestroy() => OnRelease();

    private void AgingActivePlant()
    {
        if (_activePlant is { } plant)
        {
            // Completed, not killed, so that its callback still puts away the stage before this
            // one.
            _aging?.Complete();
            plant.SetSolid(false);
            _aging = plant
                .Owner.TweenScale(0.1f, ChangeSeconds)
                .WithEase(Ease.InOutCubic)
                .OnComplete(() => PutAway(plant));
        }
    }

    private void GiveBirthPlanet(Planting plant)
    {
        plant.SetSolid(false);
        // Set before Show, so the stage does not appear at full size for a moment.
        plant.Owner.LocalScale = Vector3.Zero;
        plant.Show();
        // Killed, not completed: its callback would make the outgoing stage solid again.
        _birth?.Kill();
        _birth = plant
            .Owner.TweenScale(FullScale(plant), ChangeSeconds)
            .WithEase(Ease.InOutCubic)
            .OnComplete(() => plant.SetSolid(true));
    }

    /// <summary>
    /// Restores full size while hidden, undoing the shrinking or an unfinished growth.
    /// </summary>
    private void PutAway(Planting plant)
    {
        plant.Hide();
        plant.Owner.LocalScale = FullScale(plant);
    }

    private Vector3 FullScale(Planting plant) => _fullScales[Array.IndexOf(_plantings, plant)];
}
