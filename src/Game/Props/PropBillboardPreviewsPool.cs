namespace Haven.Game.Props;

/// <summary>The info cards: one that is current, and those that are still shrinking away.</summary>
internal sealed class PropBillboardPreviewsPool : DefaultSceneObjectPool<PropBillboardPreview>
{
    public static PropBillboardPreviewsPool Instance =>
        Slot.Get<PropBillboardPreviewsPool>() ?? throw new InvalidOperationException("This scene has no info cards.");

    public PropBillboardPreview? Current { get; private set; }

    public PropBillboardPreview GetBillboard()
    {
        HideCurrent();
        Current = Get();
        Current.SetPool(this);
        Current.Show();
        return Current;
    }

    public void HideCurrent()
    {
        // A card whose prop has gone may be back in the pool already.
        if (Current is { Owner.ActiveSelf: true })
        {
            Current.Hide();
        }

        Current = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Slot.Set(this);
    }
}
