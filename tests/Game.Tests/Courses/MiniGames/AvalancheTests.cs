/*
 * Plays the avalanche level in the real game and checks the falling pieces, their removal when
 * stuck, and the end of the timer. The fixture visits the level before each test, and the tests
 * let game time run while they watch the scene. The bounds come from Mountainside, which also
 * gives the height of the ground under a piece.
 */
using Haven.Content.Courses.MiniGames.Avalanche;
using Haven.Game.Courses.MiniGames.Avalanche;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Tests.Courses.MiniGames;

public sealed class AvalancheTests() : MiniGameFixture(LocationId.Avalanche)
{
    private IReadOnlyList<SceneObject> Falling => Game.Find<AvalancheSpawner>()._objectsParent.Children;

    [Fact]
    public void TheAvalancheKeepsToThePisteAndItsTopSpeedAndEndsShortOfTheStart()
    {
        // The set remembers pieces that have since vanished, so its size is the number spawned
        // over the whole half minute and not the number alive at the end.
        var (falling, seen, lowest) = (Falling, new HashSet<SceneObject>(), float.MaxValue);

        for (var frame = 0; frame < 30 * Game.FrameRate; frame++)
        {
            Game.Frames(1);
            foreach (var piece in falling)
            {
                seen.Add(piece);
                var place = piece.Position;
                lowest = MathF.Min(lowest, place.Z);

                // Gravity and contacts act after the cap.
                Assert.InRange(piece.Get<RigidBody>().Velocity.Length(), 0, 30);
                Assert.InRange(place.X, -Mountainside.HalfWidth, Mountainside.HalfWidth);

                // A ball stays low enough to hit; a trunk may vault on its end.
                var highest = piece.Find<SphereCollider>() is null ? 20 : 6;
                // Height is measured from the ground at the piece's own Z, since the piste slopes;
                // one metre below is still allowed.
                Assert.InRange(place.Y - Mountainside.Ground(0, place.Z).Y, -1, highest);
            }
        }

        Assert.InRange(seen.Count, 22, 23);
        Assert.InRange(lowest, Mountainside.SlopeStart, 30);
    }

    [Fact]
    public void APieceThatIsStuckVanishesAfterFifteenSeconds()
    {
        Game.Until(() => Falling.Count == 2);
        var piece = Falling[1];
        // A kinematic body is moved by neither gravity nor contacts, so the piece stays put as if
        // it were wedged.
        piece.Get<RigidBody>().IsKinematic = true;

        Game.Idle(15);
        Assert.True(piece.IsAlive);
        Game.Idle(0.4f);
        Assert.False(piece.IsAlive);
    }

    [Fact]
    public void TheLabelEndsASecondEarlyAndALateFinishStillWins()
    {
        var label = Game.Find<AvalancheTimerView>()._timerLabel;
        // The label reads 0 about a second before time is up: no popup after 0.9 seconds more, but
        // one after 1.1.
        Game.Until(() => label.Text == "0", within: 49);
        var popup = Game.Resolve<LosePopup>();
        Game.Idle(0.9f);
        Assert.False(popup.IsLive);
        Game.Idle(0.2f);
        Assert.True(popup.IsLive);

        Touch(Game.Course.LastCheckpoint.Owner);

        // The finish is touched with the lose popup already up; the win counts, and the popup
        // stays.
        Assert.True(Game.HasWon && popup.IsLive);
        Assert.Equal([0, 1], StepsReported("avalanche_step"));
    }
}
