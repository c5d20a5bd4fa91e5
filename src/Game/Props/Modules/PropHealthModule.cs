/*
 * Hands the health to its prop and breaks the prop when that health dies, so DestroyedEvent comes
 * before DeletedEvent.
 */
using Haven.Game.Combat;

namespace Haven.Game.Props.Modules;

/// <summary>Makes its prop breakable.</summary>
internal sealed class PropHealthModule : PropModule
{
    internal required EntityHealth _health;

    protected override void OnCreate()
    {
        Prop.SetPropHealthModule(_health);
        _health.DiedEvent += _ => Prop.Destroy();
    }
}
