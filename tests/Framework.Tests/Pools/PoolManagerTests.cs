/*
 * Tests the pool managers that sort copies of templates into pools by key, by class or by source
 * template, along with the factory that creates the copies. A template must be prepared before Get
 * accepts it, and a copy must be released to the manager that knows it. Editor mode adds named
 * roots and a profiler, so that test sets the flag before it builds its manager. The small pooled
 * classes at the end record calls or mark themselves as interface elements.
 */
using Haven.Framework.Factories;
using Haven.Framework.Pools;
using Haven.Framework.Pools.Managers;

namespace Haven.Framework.Tests.Pools;

public sealed class PoolManagerTests : IDisposable
{
    /// <summary>
    /// Gold and Silver share a class but differ in key, which separates the key manager's behaviour
    /// from the type manager's.
    /// </summary>
    private static readonly Template<Coin> Gold = new("Gold", root => root.Add(new Coin("gold")));
    private static readonly Template<Coin> Silver = new("Silver", root => root.Add(new Coin("silver")));
    private static readonly Template<Card> Ace = new("Ace", root => root.Add(new Card()));

    private readonly TestApp _app = new();
    private readonly IFactorySceneObjects _factory = FactoryInstaller.Standart();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheKeyManagerTopsUpPlacesAndTakesBack()
    {
        var manager = ObjectPoolInstaller.Key(_factory);
        var parent = SceneObject.Spawn("Parent").At(5, 0, 0);

        // Prepare fills up to the count: the second call finds two idle copies and adds none,
        // while force adds two more regardless.
        Assert.Equal(
            [2, 2, 4],
            [
                manager.Prepare(Gold, 2).Count,
                manager.Prepare(Gold, 2).Count,
                manager.Prepare(Gold, 2, force: true).Count,
            ]
        );
        Assert.Equal(parent.Position, manager.Get(Gold, parent, inWorldSpace: false).Owner.Position);
        // A pose given with a parent is read as a world pose by default, so the parent's offset of
        // 5 is not added.
        Assert.Equal(Vector3.One, manager.Get(Gold, Vector3.One, Quaternion.Identity, parent).Owner.Position);

        // Without a count the pool starts empty, so Get has to create the copy. That copy hears a
        // release before its first use, which explains the leading entry below.
        manager.Prepare(Silver);
        var silver = manager.Get(Silver);
        manager.Release(silver);
        Assert.Equal(["release", "use", "release"], silver.Calls);
        Assert.Same(silver, manager.Get(Silver));
    }

    [Fact]
    public void TheTypeManagerSharesAPoolForAClassAndParksInterfaceOnACanvas()
    {
        var manager = ObjectPoolInstaller.Type(_factory);
        manager.Prepare(Gold, 1);
        manager.Prepare(Silver);
        manager.Prepare(Ace, 1);

        // Idle copies are inactive, so the search has to include inactive objects.
        Assert.Null(Stage.Find<Coin>(includeInactive: true)!.Owner.FindInParents<Canvas>());
        Assert.NotNull(Stage.Find<Card>(includeInactive: true)!.Owner.FindInParents<Canvas>());
        // Both coin templates feed one pool, so a request for Silver returns the idle gold coin.
        Assert.Equal("gold", manager.Get(Silver).Key);
        Assert.Null(Stage.Find<ObjectPoolProfiler>());
    }

    [Fact]
    public void TheComponentManagerKnowsWhichTemplateACopyCameFrom()
    {
        var manager = ObjectPoolInstaller.Component(_factory);
        var (gold, silver) = (manager.Prepare(Gold), manager.Prepare(Silver));

        // Release is given only the copy, so the manager itself has to remember the template
        // behind it. The silver pool gains the copy and the gold pool stays at 0.
        manager.Release(manager.Get(Silver)!);

        Assert.Equal((0, 1), (gold.Count, silver.Count));
        // Gold is prepared, yet a copy made outside the manager has no known origin and is
        // refused.
        Assert.StartsWith(
            "Return unknown template to pool. Use Prepare first. TemplateType=",
            Assert.Throws<ArgumentException>(() => manager.Release(Gold.Copy())).Message
        );
    }

    [Fact]
    public void MisuseIsRefusedAndTooManyTemplatesAreWarnedOf()
    {
        var manager = ObjectPoolInstaller.Key(_factory, poolCapacity: 1);

        Assert.Throws<ArgumentOutOfRangeException>(() => manager.Prepare(Gold, -1));
        Assert.Equal(
            "An unknown object was requested. Use Prepare first",
            Assert.Throws<ArgumentException>(() => manager.Get(Gold)).Message
        );
        Assert.Throws<ArgumentException>(() => manager.Release(Gold.Copy()));
        Assert.Throws<ArgumentNullException>("template", () => manager.Prepare<Coin>(null!));
        // The key is read from what the template builds, so a null key is refused during Prepare
        // and not at the first Get.
        Assert.Throws<ArgumentNullException>("Key", () =>
            manager.Prepare(new Template<Coin>("Keyless", root => root.Add(new Coin(null!))))
        );

        manager.Prepare(Gold);
        manager.Prepare(Silver);
        // With a capacity of 1 the second pool still passes silently; the third brings the
        // warning. The capacity only warns and does not block Prepare.
        Assert.Empty(_app.TakeLines());
        manager.Prepare(Ace);
        Assert.StartsWith("Pool capacity exceeded", Assert.Single(_app.TakeLines()));
    }

    [Fact]
    public void AnAuthoringToolGetsNamedRootsKeysAndAProfiler()
    {
        _app.Application.IsEditor = true;
        var manager = ObjectPoolInstaller.KeyAutoEditor(_factory);
        var updates = 0;
        manager.Prepare(Gold);
        manager.Prepare(Silver, 1);
        // Gold was prepared without a count and has no idle copy, so the only coin to be found is
        // the silver one.
        Assert.Equal(".Pool/.Root/[1] silver/Silver", Stage.Find<Coin>(includeInactive: true)!.Owner.Path);

        Stage.Find<ObjectPoolProfiler>()!.OnPoolStructureUpdate += () => updates++;
        manager.Release(manager.Get(Silver));
        // One update comes from the Get and one from the Release.
        Assert.Equal(2, updates);

        var tree = SceneObject.Spawn("Tree").Add(new ScenePooledObject());
        tree.OnValidate();
        // An object without a key of its own receives one built from its class and object name.
        Assert.Equal("ScenePooledObject.Tree", tree.Key);
    }

    [Fact]
    public void TheFactoryTakesWorldPosesAndKeepsATemplatesLocalOne()
    {
        var parent = SceneObject.Spawn("Parent").At(1, 2, 3).Turned(90);

        var empty = _factory.InstantiateEmpty(Vector3.UnitX, Quaternion.Identity, parent, [typeof(Card)]);
        var copy = _factory.InstantiateTemplate(new Template("Raised", root => root.At(0, 4, 0)), parent);

        Assert.Equal("Parent/Empty Scene Object", empty.Get<Card>().Owner.Path);
        // The parent is moved and turned, so the world position passes through a rotation and is
        // compared with a small tolerance.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, empty.Position), 1e-5);
        Assert.Equal(new Vector3(0, 4, 0), copy.LocalPosition);
    }

    private sealed class Coin(string key) : ScenePooledObject(key)
    {
        public List<string> Calls { get; } = [];

        public override void OnUse() => Calls.Add("use");

        public override void OnRelease() => Calls.Add("release");
    }

    private sealed class Card : BasePooledObject
    {
        public override bool IsUiElement => true;
    }
}
