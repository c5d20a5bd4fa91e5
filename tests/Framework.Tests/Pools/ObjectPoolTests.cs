/*
 * Covers the three layers of object pool: plain objects, scene components and poolable objects
 * that are told of each step. Each test takes items out, gives them back and checks order,
 * placement or refusal. All pools create an item through the given delegate when no idle one can
 * be handed out.
 */
using Haven.Framework.Pools;

namespace Haven.Framework.Tests.Pools;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void GrowsPastItsCapacityAndHandsBackOldestFirst()
    {
        // The capacity of 1 is no limit: the second Get simply creates another object.
        IObjectPool<object> pool = new ObjectPool<object>(1, () => new object());
        var (first, second) = (pool.Get(), pool.Get());
        pool.Release(second);
        pool.Release(first);

        var twice = Assert.Throws<InvalidOperationException>(() => pool.Release(first));

        Assert.Equal("The element \"Object\" is already in the pool!", twice.Message);
        Assert.Equal(2, pool.Count);
        // Idle items leave in the order they came back, so the one released first is handed out
        // first. The refused second release has not added an entry.
        Assert.Equal([second, first], new[] { pool.Get(), pool.Get() });
    }

    /// <summary>
    /// The parent stands at 10 with scale 2. A pose of X = 1 stays 1 in world space, but in local
    /// space becomes 10 + 2 × 1 = 12.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 12)]
    public void PlacesAComponentInWorldOrLocalSpaceAndParksItWhereItStood(bool inWorldSpace, float worldX)
    {
        var (root, parent) = (SceneObject.Spawn("Idle"), SceneObject.Spawn("Parent").At(10, 0, 0).Scaled(2));
        var pool = new ComponentObjectPool<Thing>(4, root, () => _app.Add(new Thing()));

        var thing = pool.Get(Vector3.UnitX, Quaternion.Identity, parent, inWorldSpace).Owner;
        Assert.Equal((parent, worldX, true), (thing.Parent, thing.Position.X, thing.IsActive));

        pool.Release(thing.Get<Thing>());
        // Release moves the object under the idle root without shifting it in the world, then
        // leaves it inactive.
        Assert.Equal((root, worldX, false), (thing.Parent, thing.Position.X, thing.IsActive));

        Assert.Same(thing, pool.Get().Owner);
        // Get without a pose clears both the parent and the old position, so nothing carries over
        // from the previous use.
        Assert.Equal((null, Vector3.Zero, true), (thing.Parent, thing.Position, thing.IsActive));
    }

    [Fact]
    public void DestroyedComponentsAreNeitherHandedOutNorTakenBack()
    {
        var pool = new ComponentObjectPool<Component>(4, null, () => _app.Add(new Thing()));
        var thing = pool.Get();
        pool.Release(thing);
        thing.Owner.Destroy();
        // The step completes the destruction while the component lies idle in the pool; Get must
        // then pass over it and create a new one.
        _app.Step();

        Assert.NotSame(thing, pool.Get());
        var refusal = Assert.Throws<InvalidOperationException>(() => pool.Release(thing));
        // The message names the pool's element type, not the Thing that was actually released.
        Assert.Equal("The element \"Component\" is null!", refusal.Message);
    }

    /// <summary>
    /// A world pose is set before the parent, a local one after it, since it is measured from that
    /// parent. Activation comes before OnUse, and OnRelease comes last, once the object is inactive
    /// and parked.
    /// </summary>
    [Theory]
    [InlineData(true, "pose parent on use off parent release")]
    [InlineData(false, "parent pose on use off parent release")]
    public void APoolableObjectHearsEachStepInOrder(bool inWorldSpace, string steps)
    {
        var pool = new PoolableObjectPool<Poolable>(1, null, () => new Poolable());

        var poolable = pool.Get(null, inWorldSpace);
        pool.Release(poolable);

        Assert.Equal(steps, string.Join(' ', poolable.Steps));
    }

    private sealed class Thing : Component;

    /// <summary>
    /// Records each call in order instead of acting on it, so the sequence itself can be compared.
    /// </summary>
    private sealed class Poolable : IPoolable
    {
        public List<string> Steps { get; } = [];
        public string Key => "Poolable";
        public bool IsUiElement => false;

        public void SetParent(SceneObject? parent) => Steps.Add("parent");

        public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Steps.Add("pose");

        public void SetActive(bool status) => Steps.Add(status ? "on" : "off");

        public void OnUse() => Steps.Add("use");

        public void OnRelease() => Steps.Add("release");
    }
}
