using System.Runtime.CompilerServices;

namespace Haven.Content.Combat.Weapons;

/// <summary>A gun that points along +z with its grip at the origin: a frame, and one part that moves as it fires.</summary>
internal sealed class GunModel
{
    /// <param name="action">Drawn from <paramref name="pivot"/>.</param>
    public GunModel(
        Action<MeshBuilder> frame,
        Vector3 pivot,
        Action<MeshBuilder> action,
        [CallerMemberName] string name = ""
    )
    {
        Frame = new(frame, $"{name} frame");
        Action = new(action, $"{name} action");
        Pivot = pivot;
        Whole = new(m => m.Add(Frame).Add(Action, pivot), name)
        {
            IconView = IconView.Side with { Yaw = -52, Roll = -40 },
        };
    }

    public Model Frame { get; }
    public Model Action { get; }
    public Vector3 Pivot { get; }
    public Model Whole { get; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>What is loaded, and where it goes in.</summary>
    public required (Model Model, Vector3 Port) Round { get; init; }
}
