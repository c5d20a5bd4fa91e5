using Haven.Framework.DynamicData;

namespace Haven.Framework.Pools;

/// <summary>A scene component that a pool can keep. Its key is empty until a subclass gives it one.</summary>
public class BasePooledObject : Component, IPoolable
{
    public virtual string Key => "";

    public virtual bool IsUiElement => false;

    /// <summary>Keeps the world pose.</summary>
    public virtual void SetParent(SceneObject? parent) => Owner.SetParent(parent);

    /// <summary>Sets the local pose.</summary>
    public virtual void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        (Owner.LocalPosition, Owner.LocalRotation) = (position, rotation);

    public virtual void SetActive(bool status) => Owner.SetActive(status);

    public virtual void OnUse() { }

    public virtual void OnRelease() { }
}

/// <summary>A pooled component whose template sets its key. Templates that leave it empty all share one pool.</summary>
public class ScenePooledObject : BasePooledObject, IValidatable
{
    private string key = "";

    public ScenePooledObject() { }

    public ScenePooledObject(string key) => this.key = key;

    public override string Key => key;

    public virtual void OnValidate() => ValidatePoolKey(ref key);

    protected virtual void ValidatePoolKey(ref string poolKey)
    {
        if (string.IsNullOrEmpty(poolKey))
        {
            poolKey = $"{GetType().Name}.{Owner.Name}";
        }
    }
}
