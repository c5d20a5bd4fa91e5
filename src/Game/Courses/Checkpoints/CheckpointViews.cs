using System.Globalization;

namespace Haven.Game.Courses.Checkpoints;

/// <summary>Turns the flag of the checkpoint on its object green when that is claimed.</summary>
internal sealed class CheckpointFlag : Component
{
    internal required Material _greenFlag;
    internal required List<MeshRenderer> _meshRenderers;

    protected override void OnCreate() =>
        Owner.Get<VaskCheckpoint>().OnTouch += _ => _meshRenderers.ForEach(flag => flag.Material = _greenFlag);
}

/// <summary>Shows the number of the checkpoint on its object.</summary>
internal sealed class CheckpointNumber : Component
{
    internal required Label numberLabel;

    protected override void OnCreate() =>
        Owner.Get<CheckpointBase>().OnInitialize += checkpoint =>
            numberLabel.Text = checkpoint.Number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Throws confetti when a checkpoint is claimed.</summary>
internal sealed class CheckpointConfettiEffect : Component
{
    internal required CheckpointBase _checkpointBase;
    internal required Template _effect;

    protected override void OnCreate() => _checkpointBase.OnTouch += Burst;

    protected override void OnDestroy() => _checkpointBase.OnTouch -= Burst;

    private void Burst(CheckpointBase checkpoint) => _effect.Copy(Owner.Position, Owner.Rotation, Owner);
}
