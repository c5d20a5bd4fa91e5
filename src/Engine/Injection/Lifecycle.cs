namespace Haven.Engine.Injection;

// The container runs these steps, and IDisposable's, for services bound with their interfaces, in binding order.

public interface IInitializable
{
    /// <summary>Once, after every eager service of the container exists.</summary>
    void Initialize();
}

public interface ITickable
{
    /// <summary>Once a frame, before the components' updates.</summary>
    void Tick();
}

public interface IFixedTickable
{
    void FixedTick();
}

public interface ILateTickable
{
    void LateTick();
}

internal enum ServiceTick
{
    Fixed,
    Frame,
    Late,
}
