namespace Haven.Engine.Physics;

// A component implements these to hear from the simulation. Reports follow each physics step, endings before
// beginnings, once for each pair of colliders, and reach disabled components too. Every beginning is paired with an
// ending, also when the other collider is switched off or destroyed.

/// <summary>Hears of a trigger overlap, on the object of either collider and on the object of either's body.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of a trigger overlap at every step for as long as it lasts.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that a trigger overlap is over.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears that two solid colliders touch, on the body's object, or on a static collider's own.</summary>
public interface IContactBeginHandler
{
    void OnContactBegin(Contact contact);
}

/// <summary>Hears of a contact at every later step in which the colliders press on each other.</summary>
public interface IContactStayHandler
{
    void OnContactStay(Contact contact);
}

/// <summary>Hears that two solid colliders have parted.</summary>
public interface IContactEndHandler
{
    void OnContactEnd(Contact contact);
}

/// <summary>Hears that a joint on the same object broke. The joint is no longer alive by then.</summary>
public interface IJointBreakHandler
{
    void OnJointBreak(float force);
}
