using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub;

/// <summary>Throws items out one after the other, as the machines, the giveaway spots and the portals do.</summary>
internal static class ItemShower
{
    private const float SecondsApart = 0.2f;
    private const float SpreadRadius = 3;
    private const float PickupSeconds = 0.1f;

    public static IEnumerable<Wait> Throw(IEnumerable<ItemData> items, SceneObject from, Vector3 landingOffset)
    {
        foreach (var item in items)
        {
            ItemsEmitter.EmitItemParticleDirectional(item, from.Position, landingOffset, SpreadRadius, PickupSeconds);
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
