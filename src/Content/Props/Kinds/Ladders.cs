using Haven.Game.Players;
using Haven.Game.Props.Modules;

namespace Haven.Content.Props.Kinds;

/// <summary>Ladders of any height, made of lengths.</summary>
internal static class Ladders
{
    /// <summary>In metres.</summary>
    private const float Length = 0.8f;

    /// <summary>Metres above the top to which the climb goes on, so that the player's feet clear the edge.</summary>
    private const float Overshoot = 0.6f;

    private static readonly Model Rungs = new(m =>
        m.Mirrored(side => side.Box(new(0.42f, Length / 2, 0.09f), new(0.09f, Length, 0.12f), Palette.Bark.Shade(1.2f)))
            .Row(2, new(0, Length / 2, 0), rung =>
                rung.Rod(new(-0.52f, 0.25f, 0.12f), new(0.52f, 0.25f, 0.12f), 0.04f, Palette.Wood, 6, Palette.CutWood)
            )
    );

    /// <param name="foot">On the ground, at the face of the wall.</param>
    /// <param name="yaw">Away from the wall.</param>
    /// <param name="height">Of the floor that it leads up to.</param>
    public static Ladder AddLadder(this SceneObject parent, Vector3 foot, float yaw, float height)
    {
        var root = parent.Child("Ladder", foot).Turned(yaw);
        var top = height + Overshoot;
        for (var i = 0; i * Length < top; i++)
        {
            root.Child("Rungs", Vector3.Up * i * Length).Show(Rungs).DrawDistance = 120;
        }

        root.AddBox(new(1.2f, top, 0.6f), new(0, top / 2, 0.1f)).AsTrigger();
        return root.Add(new Ladder { _trigger = root.Add(new PlayerTrigger()) });
    }
}
