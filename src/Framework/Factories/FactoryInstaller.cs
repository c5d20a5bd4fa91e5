namespace Haven.Framework.Factories;

/// <summary>Makes factories of scene objects.</summary>
public static class FactoryInstaller
{
    public static IFactorySceneObjects Standart() => new StandardObjectsFactory();
}
