/*
 * Hands the prop its fuel data on creation, so that Bonfire can ask the prop for it when it enters
 * the fire's trigger.
 */
using Haven.Game.Props;

namespace Haven.Game.Forest.Fire;

/// <summary>Makes its prop fuel for the bonfire.</summary>
internal sealed class BonfireFoodModule : PropModule
{
    internal required BonfireFoodData _data;

    public float FuelValue => _data.strengthValue;

    public void SetFuelValue(float value) => _data.strengthValue = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Prop.SetBonfireFoodModule(_data);
    }
}
