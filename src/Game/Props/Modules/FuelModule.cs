/*
 * Registers itself with its prop on creation, which makes the prop burnable while this module is
 * alive and nothing is owed, and adds a fuel line to the prop's preview card.
 */
namespace Haven.Game.Props.Modules;

/// <summary>Makes its prop fuel for the train's furnace.</summary>
internal sealed class FuelModule : PropModule
{
    internal float _fuelValue;

    public float FuelValue => _fuelValue;

    public void SetFuelValue(float value) => _fuelValue = value;

    protected override void OnCreate()
    {
        Prop.SetFuelModule(this);
        Prop.FillingPreviewEvent += OnFillingPreview;
    }

    protected override void OnDestroy() => Prop.FillingPreviewEvent -= OnFillingPreview;

    private static void OnFillingPreview(PropBillboardPreview card) => card.SetProperty("Fuel");
}
