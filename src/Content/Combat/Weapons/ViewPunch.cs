namespace Haven.Content.Combat.Weapons;

/// <summary>Widens the view of the camera on its object for an instant. The aim stays where it is.</summary>
internal sealed class ViewPunch : Component
{
    private const float SettlePerSecond = 16;

    private float _degrees;

    public void Widen(float degrees) => Apply(MathF.Max(_degrees, degrees));

    protected override void Update() =>
        Apply(_degrees < 0.01f ? 0 : _degrees * MathF.Exp(-SettlePerSecond * Time.Delta));

    private void Apply(float degrees)
    {
        Owner.Get<Camera>().FieldOfView += degrees - _degrees;
        _degrees = degrees;
    }
}
