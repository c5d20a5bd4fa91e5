using Haven.Game.Shell.Kit;

namespace Haven.Game.Props;

/// <summary>The card that floats at the prop under aim, with its name and a line from each of its modules.</summary>
internal sealed class PropBillboardPreview : Component
{
    internal required Label _nameLabels;
    internal required Label[] _moduleLabels;
    internal required AnimatedPopup _popup;

    /// <summary>The card's face, whose place on the screen the labels over the world beside it keep clear of.</summary>
    internal required UiRect _face;

    private PropBillboardPreviewsPool? _pool;
    private InteractivePropReference? _propRef;

    public void SetPool(PropBillboardPreviewsPool pool) => _pool = pool;

    public void SetProp(InteractivePropReference reference)
    {
        StopListening();
        _propRef = reference;
        reference.Prop.DeletedEvent += OnPropGone;
        reference.Prop.PropPutInInventoryEvent += OnPropGone;
        Array.ForEach(_moduleLabels, static label => label.Owner.SetActive(false));
        reference.Prop.FillPreview(this);
        FollowPivot();
    }

    /// <summary>For a card over something that is no prop: it stays where it is put, with no lines until some are set.</summary>
    public void SetPlace(Vector3 position)
    {
        StopListening();
        _propRef = null;
        Array.ForEach(_moduleLabels, static label => label.Owner.SetActive(false));
        Owner.Position = position;
    }

    public void SetName(string term) => _nameLabels.Text = Translator.Translate(term);

    public void SetProperty(string term) => AddLine(Translator.Translate(term));

    /// <summary>For a line that is already in the player's language.</summary>
    public void AddLine(string text)
    {
        if (Array.Find(_moduleLabels, static label => !label.Owner.ActiveSelf) is not { } line)
        {
            GameLog.Warning("Exceeded properties pool capacity");
            return;
        }

        line.Owner.SetActive(true);
        line.Text = text;
    }

    public void Show() => _popup.Show(null, animate: true);

    /// <summary>Where the card's face shows on the screen, in pixels from the bottom left; none while it is put away.</summary>
    public Rect? ScreenArea() => Owner.IsActive ? _face.ScreenArea() : null;

    /// <summary>Goes back to the pool once it has shrunk away.</summary>
    public void Hide() => _popup.Hide(_ => _pool?.Release(this), animate: true);

    protected override void OnCreate()
    {
        Owner.Name = $"BillboardPreview {Rng.Range(0, 100_000)}";
        _popup.Hide(null, animate: false);
    }

    protected override void LateUpdate() => FollowPivot();

    private void FollowPivot()
    {
        if (_propRef.IsAlive && _propRef.PropCenterPivot is { } pivot)
        {
            Owner.Position = pivot.Position;
        }
    }

    private void OnPropGone(InteractiveProp prop)
    {
        // The card stays behind as it shrinks, and does not follow the prop into the hands.
        StopListening();
        _propRef = null;
        if (Owner.ActiveSelf)
        {
            Hide();
        }
    }

    private void StopListening()
    {
        _propRef?.Prop.DeletedEvent -= OnPropGone;
        _propRef?.Prop.PropPutInInventoryEvent -= OnPropGone;
    }
}
