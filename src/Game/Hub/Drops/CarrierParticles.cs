using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Drops;

/// <summary>A thrown thing that hovers at one height, whatever it was thrown from, until the player walks into it.</summary>
internal abstract class CarrierParticle<TSelf, TItem> : ThrownParticle<TSelf>
    where TSelf : CarrierParticle<TSelf, TItem>
    where TItem : class
{
    internal float _hoverHeight = 1.25f;

    private TItem? _itemData;

    public TItem? Item => _itemData;

    protected override float RestHeight => _hoverHeight;

    /// <summary>Takes on the item's look as well.</summary>
    public virtual void SetItem(TItem item) => _itemData = item;

    protected override void OnDisable()
    {
        _itemData = null;
        base.OnDisable();
    }
}

/// <summary>An item lying in the world.</summary>
internal sealed class ItemParticle : CarrierParticle<ItemParticle, ItemData>
{
    internal required SpriteRenderer _valueIcon;

    public override void SetItem(ItemData item)
    {
        base.SetItem(item);
        SetIcon(item.Template.IconRef);
    }

    public void SetIcon(Sprite sprite) => _valueIcon.Sprite = sprite;

    public void SetIcon(string reference) => AddressablesHandler.SetSprite(_valueIcon, reference);
}

/// <summary>An egg lying in the world.</summary>
internal sealed class EggParticle : CarrierParticle<EggParticle, LocationEgg>
{
    internal required MeshRenderer _eggMeshRenderer;

    public override void SetItem(LocationEgg item)
    {
        base.SetItem(item);
        SetMesh(item.EggMesh);
        SetMaterials(item.EggMaterials);
    }

    public void SetMesh(Mesh mesh) => _eggMeshRenderer.Mesh = mesh;

    public void SetMaterials(Material[] materials) => _eggMeshRenderer.Materials = materials;
}

/// <summary>The scene's thrown items.</summary>
internal sealed class ItemsParticlesPool : DefaultSceneObjectPool<ItemParticle>;

/// <summary>The scene's thrown eggs.</summary>
internal sealed class EggParticlesPool : DefaultSceneObjectPool<EggParticle>;
