namespace Haven.Framework.DynamicData;

/// <summary>Something that its owner updates once a frame; nothing else drives it.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that an authoring tool tells when it has been added or edited. The engine never does.</summary>
public interface IValidatable
{
    /// <summary>Fills in what was left empty from the component's own object.</summary>
    void OnValidate();
}
