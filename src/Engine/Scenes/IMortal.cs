using System.Diagnostics.CodeAnalysis;

namespace Haven.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain: an object, component, scene or asset.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class MortalExtensions
{
    extension([NotNullWhen(true)] IMortal? mortal)
    {
        /// <summary>False for null and for what has been destroyed.</summary>
        public bool IsAlive => mortal is { IsDestroyed: false };
    }
}
