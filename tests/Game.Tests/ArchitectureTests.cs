/*
 * Guards the layering of the projects and the ban on changeable static fields by reflecting over
 * the built assemblies. The keys of MayReference name the projects that both tests run on, and its
 * values the guarded assemblies that each may use.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Haven.Game.Tests;

public sealed class ArchitectureTests
{
    private static readonly string[] Guarded = ["Haven.", "Raylib", "Jitter2"];

    private static readonly Dictionary<string, string[]> MayReference = new()
    {
        ["Haven.Engine"] = ["Jitter2"],
        ["Haven.Framework"] = ["Haven.Engine"],
        ["Haven.Services"] = ["Haven.Engine"],
        ["Haven.Game"] = ["Haven.Engine", "Haven.Framework", "Haven.Services"],
        ["Haven.Content"] = ["Haven.Engine", "Haven.Framework", "Haven.Services", "Haven.Game"],
        ["Haven.Desktop"] = ["Haven.Engine", "Haven.Content", "Raylib-cs"],
    };

    public static TheoryData<string> Projects => [.. MayReference.Keys];

    [Theory]
    [MemberData(nameof(Projects))]
    public void ReferencesPointOneWay(string project)
    {
        var references = Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name!);

        // Names without a guarded prefix, such as System assemblies, are ignored. An allowed
        // reference that goes unused passes, but Haven.Services using Haven.Framework would be
        // reported.
        Assert.Empty(references.Where(name => Guarded.Any(name.StartsWith)).Except(MayReference[project]));
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void NoStaticFieldCanChange(string project)
    {
        // Compiler-generated types are left out because cached lambdas live in writable static
        // fields. Constants, readonly and thread-static fields pass.
        var mutable =
            from type in Assembly.Load(project).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(mutable);
    }
}
