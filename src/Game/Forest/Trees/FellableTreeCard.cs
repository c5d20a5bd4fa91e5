using Haven.Game.Props;

namespace Haven.Game.Forest.Trees;

/// <summary>
/// Puts the props' info card on a tree under aim while no prop is picked out: of the forest's trees only the grown
/// oaks fall to an axe, and the card says so of the oak and of the pine, birch or dead tree alike, where it also says
/// what an oak looks like.
/// </summary>
internal sealed class FellableTreeCard : Component
{
    public const string TreeName = "Oak";
    public const string FelledText = "The axe fells it";
    public const string TimberName = "Tree";
    public const string TimberText = "Only an oak falls to the axe";
    public const string OakLook = "Look for a wide, round crown on a dark, forked trunk";

    /// <summary>Metres above the tree's foot at which the card floats: about the eye's height.</summary>
    internal float _cardHeight = 1.7f;

    private object? _tree;
    private PropBillboardPreview? _card;

    protected override void LateUpdate()
    {
        var cards = PropBillboardPreviewsPool.Instance;
        if (_card is not null && cards.Current != _card)
        {
            // A prop under aim has taken the card.
            (_card, _tree) = (null, null);
        }

        var (tree, foot, isOak) = UnderAim();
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
            _card.SetPlace(foot + Vector3.Up * _cardHeight);
            _card.SetName(isOak ? TreeName : TimberName);
            _card.SetProperty(isOak ? FelledText : TimberText);
            if (!isOak)
            {
                _card.SetProperty(OakLook);
            }
        }
    }

    /// <summary>The tree under aim, which is an oak's view or a trunk of standing timber; where its foot is.</summary>
    private static (object? Tree, Vector3 Foot, bool IsOak) UnderAim()
    {
        var aim = PlayerWorldInteraction.Instance;
        if (aim.HighlightedProp is not null || !aim.HasCameraRaycastHit)
        {
            return default;
        }

        // Only a stage with a hurt box can be cut, and it is solid only once it has grown in.
        var hit = aim.CameraRaycastHit;
        var struck = hit.Collider.Owner;
        if (struck.Find<StandingTimber>() is not null)
        {
            return (hit.Collider, hit.Point with { Y = struck.Position.Y }, false);
        }

        var oak = struck.Find<Planting>() is { HurtBox: not null } ? struck.FindInParents<TreeView>() : null;
        return oak is { Health.IsAlive: true } ? (oak, oak.Owner.Position, true) : default;
    }
}
