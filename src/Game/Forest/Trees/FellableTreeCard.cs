using Haven.Game.Props;

namespace Haven.Game.Forest.Trees;

/// <summary>
/// Puts the props' info card on a tree under aim that an axe can fell, while no prop is picked out: of the forest's
/// trees only the grown oaks fall, and the rest are scenery, which gets no card.
/// </summary>
internal sealed class FellableTreeCard : Component
{
    public const string TreeName = "Oak";
    public const string FelledText = "The axe fells it";

    /// <summary>Metres above the tree's foot at which the card floats: about the eye's height.</summary>
    internal float _cardHeight = 1.7f;

    private TreeView? _tree;
    private PropBillboardPreview? _card;

    protected override void LateUpdate()
    {
        var cards = PropBillboardPreviewsPool.Instance;
        if (_card is not null && cards.Current != _card)
        {
            // A prop under aim has taken the card.
            (_card, _tree) = (null, null);
        }

        var tree = UnderAim();
        if (tree == _tree)
        {
            return;
        }

        if (_card is not null)
        {
            cards.HideCurrent();
            _card = null;
        }

        _tree = tree;
        if (tree is not null)
        {
            _card = cards.GetBillboard();
            _card.SetPlace(tree.Owner.Position + Vector3.Up * _cardHeight);
            _card.SetName(TreeName);
            _card.SetProperty(FelledText);
        }
    }

    private static TreeView? UnderAim()
    {
        var aim = PlayerWorldInteraction.Instance;
        if (aim.HighlightedProp is not null || !aim.HasCameraRaycastHit)
        {
            return null;
        }

        // Only a stage with a hurt box can be cut, and it is solid only once it has grown in.
        var struck = aim.CameraRaycastHit.Collider.Owner;
        var tree = struck.Find<Planting>() is { HurtBox: not null } ? struck.FindInParents<TreeView>() : null;
        return tree is { Health.IsAlive: true } ? tree : null;
    }
}
