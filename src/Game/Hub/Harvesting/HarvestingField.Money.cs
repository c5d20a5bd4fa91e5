/*
 * Follows money particles from throw to pickup. Watch hooks a particle, OnLanded either merges it
 * into one already lying or lists it, and Forget drops it once it chases a target.
 */
using Haven.Game.Hub.Drops;

namespace Haven.Game.Hub.Harvesting;

// Money that lands close together is merged, so that few particles lie about.
internal sealed partial class HarvestingField
{
    private const float MergeDistance = 2;

    private readonly List<ValueParticle> _freeValueParticles = [];

    private void Watch(ValueParticle particle)
    {
        particle.LandedEvent += OnLanded;
        particle.StartedChasingTargetEvent += Forget;
    }

    private void Forget(ValueParticle particle)
    {
        _freeValueParticles.Remove(particle);
        particle.LandedEvent -= OnLanded;
        particle.StartedChasingTargetEvent -= Forget;
    }

    private void OnLanded(ValueParticle landed)
    {
        var place = landed.Owner.Position;
        foreach (var lying in _freeValueParticles)
        {
            // Particles with hard value merge only with each other, and the same goes for those
            // without.
            var isSameKind = (lying.HardValue > 0) == (landed.HardValue > 0);
            if (isSameKind && Vector3.Distance(lying.Owner.Position, place) < MergeDistance)
            {
                ValueEmitter.SetValue(lying, lying.HardValue + landed.HardValue, lying.SoftValue + landed.SoftValue);
                // The first match in reach takes both values and moves halfway: from 0 and 1 metre
                // to 0.5.
                lying.Owner.Position = (lying.Owner.Position + place) / 2;
                ValueEmitter.ReleaseParticle(landed);
                // The landed particle was not listed yet, so this only unhooks its events before
                // it is reused.
                Forget(landed);
                return;
            }
        }

        _freeValueParticles.Add(landed);
    }
}
