namespace Haven.Engine.Animation;

/// <summary>Limbs that reach for their targets together, such as a rider's hands and feet.</summary>
public sealed class IKRig(params TwoBoneIK[] limbs)
{
    /// <summary>From zero, the clips' own pose, to one, on the targets.</summary>
    public float Weight { get; set; }

    internal void Solve()
    {
        if (Weight <= 0)
        {
            return;
        }

        foreach (var limb in limbs)
        {
            limb.Solve(Math.Min(Weight, 1));
        }
    }
}
