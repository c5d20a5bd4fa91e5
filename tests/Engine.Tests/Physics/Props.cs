/*
 * Builds the objects that physics tests share and records what happens to them. The builders place
 * an object by its centre, add its collider and, for a crate, then its body; they return the
 * collider or body, and callers reach the object through Owner. EachStep lets a test act inside
 * the physics step, while a Witness turns reports into short texts that the test reads with Take.
 */
namespace Haven.Engine.Tests.Physics;

/// <summary>Things to build physics scenes from.</summary>
internal static class Props
{
    public static SceneObject At(Vector3 position, string name = "Thing")
    {
        var made = SceneObject.Spawn(name);
        made.Position = position;
        return made;
    }

    /// <summary>
    /// Ground is built here too, so reports name it "Block".
    /// </summary>
    public static BoxCollider Block(Vector3 center, Vector3 size) => At(center, "Block").AddBox(size);

    /// <summary>A slab whose top is at height zero.</summary>
    public static BoxCollider Ground(float size = 400, float thickness = 1) =>
        Block(new(0, -thickness / 2, 0), new(size, thickness, size));

    public static RigidBody Crate(Vector3 position, float size = 1, float mass = 1, string name = "Crate")
    {
        var crate = At(position, name);
        crate.AddBox(new Vector3(size));
        return crate.AddBody(mass);
    }

    /// <summary>
    /// Measures straight-line distance, not each axis: 0.2 off on two axes is 0.28 and fails a
    /// tolerance of 0.25.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}

/// <summary>Runs a function before every physics step.</summary>
internal sealed class EachStep(Action action) : Component
{
    protected override void PhysicsStep() => action();
}

/// <summary>Writes down what the simulation reports to an object.</summary>
internal sealed class Witness(List<string>? shared = null)
    : Component,
        ITriggerEnterHandler,
        ITriggerStayHandler,
        ITriggerExitHandler,
        IContactBeginHandler,
        IContactEndHandler,
        IJointBreakHandler
{
    /// <summary>
    /// Witnesses given the same list write in one common order, and Take on one then empties it for
    /// all of them.
    /// </summary>
    private readonly List<string> _heard = shared ?? [];

    /// <summary>
    /// Counted apart from the texts, so Take neither shows nor resets it.
    /// </summary>
    public int Stays { get; private set; }

    public Contact LastContact { get; private set; }

    /// <summary>Whether the last collider to leave could still be asked for its object's components.</summary>
    public bool CouldInspectLeaver { get; private set; }

    /// <summary>
    /// Returns what was heard since the last call, oldest first, or an empty string if nothing was.
    /// </summary>
    public string Take()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    public void OnTriggerEnter(Collider other) => _heard.Add($"enter {other.Owner.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Leave("exit", other);

    public void OnContactBegin(Contact contact)
    {
        LastContact = contact;
        _heard.Add($"begin {contact.Other.Owner.Name}");
    }

    public void OnContactEnd(Contact contact) => Leave("end", contact.Other);

    /// <summary>
    /// The longer text makes a test expecting plain "break" fail if the joint can still be found on
    /// this object during the report.
    /// </summary>
    public void OnJointBreak(float force) => _heard.Add(Owner.Find<Joint>() is null ? "break" : "break, joint alive");

    private void Leave(string how, Collider other)
    {
        CouldInspectLeaver = other.Owner.Find<RigidBody>().IsAlive;
        _heard.Add($"{how} {other.Owner.Name}");
    }
}
