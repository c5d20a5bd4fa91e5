using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Game.Courses.MiniGames;

namespace Haven.Content.Courses.MiniGames;

/// <summary>What the mini-games share: each is one straight stretch from a start to a finish.</summary>
internal static class MiniGameKit
{
    /// <summary>The trigger of a platform reaches this far up, to the player's capsule, which floats above the feet.</summary>
    public const float TriggerHeight = 0.8f;

    /// <summary>No skip is offered, since the only stage to skip is the whole game.</summary>
    public static LevelRig AddRig(SceneObject location, string name, Sound music) =>
        LevelRig.AddTo(
            location,
            new(name, music)
            {
                KillHeight = LevelLook.FloorHeight + 1,
                Progress = LevelProgress.Distance,
                MarksNextCheckpoint = false,
                OffersSkip = false,
            }
        );

    /// <summary>Adds a rule that the scene's other rules have injected.</summary>
    public static T AddBound<T>(this SceneObject place, T component)
        where T : Component
    {
        place.Add(new MiniGameInstaller<T>(component));
        return place.Add(component);
    }

    /// <summary>Strews scenery along the line from the origin to the finish.</summary>
    public static void Strew(SceneObject location, Vector3 finish, int seed, params Scenery[] kinds)
    {
        var (parent, way) = (location.Child("Scenery"), Scenery.WayThrough([Vector3.Zero, finish]));
        var random = new RandomSource(seed);
        Array.ForEach(kinds, kind => kind.Strew(parent, way, random));
    }

    /// <summary>A panel for a mini-game's own figures.</summary>
    public static Image AddBoard(Canvas hud, string name, float height) =>
        hud.Patch(name, Theme.Panel, Image.Round).Row(12, Insets.Symmetric(20, 0)).Hug().Tall(height);

    /// <summary>A board on two posts that tells how the game is played, to be read from the start.</summary>
    public static void AddSign(StageSite site, Vector3 foot, float yaw, string term, Color frame)
    {
        var middle = Vector3.Up * 2.3f;
        site.Fixed.At(foot, new(0, yaw, 0), m =>
            m.Block(middle, new(3.7f, 1.9f, 0.2f), frame)
                .Mirrored(side => side.Block(new(1.45f, 1.7f, 0.2f), new(0.22f, 3.4f, 0.22f), frame.Shade(0.8f)))
        );
        var sign = site.Core.Child("Sign", foot).Turned(yaw);
        sign.AddBox(new(3.7f, 3.3f, 0.4f), new(0, 1.65f, 0.1f));
        sign.WorldCanvas("Face", middle + Vector3.Back * 0.12f, 340, 160, unitsPerMeter: 100)
            .Patch("Board", Theme.Window)
            .Stretch()
            .Paragraph(term, Theme.Title)
            .Stretch(Insets.Symmetric(14, 8));
    }

    /// <summary>A point of a cord that hangs between two others.</summary>
    private static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) + Vector3.Down * 4 * sag * share * (1 - share);

    extension(MeshBuilder m)
    {
        /// <summary>A sagging cord, with something hung at each of its bends.</summary>
        public MeshBuilder Garland(Vector3 from, Vector3 to, float sag, int count, Action<Vector3, int> hang)
        {
            Vector3[] bends = [.. Enumerable.Range(0, count + 2).Select(i => Sagging(from, to, sag, i / (count + 1f)))];
            return m.Tube(bends, 0.05f, 0.05f, Palette.Black, 3).Repeat(count, i => hang(bends[i + 1], i));
        }

        /// <summary>Pennants on a cord.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, int count, IReadOnlyList<Color> colors)
        {
            var half = (to - from).Normalized * 0.45f;
            return m.Garland(from, to, sag: 1.1f, count, (bend, i) =>
                m.Glowing(g => g.Triangle(bend - half, bend + half, bend + Vector3.Down, colors[i % colors.Count]))
            );
        }
    }
}
