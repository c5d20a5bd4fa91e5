/*
 * Plays the glass bridge in the real game and checks how it is laid out, what stepping on a pane
 * does and the debug view. Pane looks panes up by column and by whether they hold, because which
 * of the two rows is safe is not known beforehand. Touch then sets the player down on a pane, and
 * its flags, materials and reported steps show the result.
 */
using Haven.Game.Courses.MiniGames.GlassBridge;
using Haven.Game.Courses.Pickups;

namespace Haven.Game.Tests.Courses.MiniGames;

public sealed class GlassBridgeTests() : MiniGameFixture(LocationId.GlassBridge)
{
    private GlassBridgeGenerator Bridge => Game.Find<GlassBridgeGenerator>();

    [Fact]
    public void EachPairLooksAlikeAndHasOnePaneThatHolds()
    {
        var origin = Bridge._platformsRoot.Position;
        // The palette in use is recognised by the material of the first column; later columns go
        // through its colours in turn and begin again at the end.
        var palette = Bridge._colorPalettes.Single(p => p.Colors[0] == Pane(0, isSafe: true).OriginalMaterial).Colors;

        Assert.All(Enumerable.Range(0, 10), column =>
        {
            Assert.Same(palette[column % palette.Count], Pane(column, isSafe: true).platformRenderer.Material);
            Assert.Same(palette[column % palette.Count], Pane(column, isSafe: false).platformRenderer.Material);
        });
        Assert.Equal(new(2.75f, 0, 63), Stage.FindObject("Platform_Row1_Column9")!.Position - origin);
        Assert.Equal(new(0, 0, 73), Game.Course.LastCheckpoint.Position - origin);
        // The coins lie on the safe panes of every third column. Sorting by the Y of the flattened
        // position, which is the world's Z, puts them in column order.
        Assert.Equal(
            ((int[])[0, 3, 6, 9]).Select(column => Pane(column, isSafe: true).Owner.Position.XZ),
            Stage.FindAll<CoinPickup>().Select(coin => coin.Owner.Position.XZ).OrderBy(place => place.Y)
        );
    }

    [Fact]
    public void OnlyAnUnsafePaneBreaksAndOnlyASafeOneIsReportedOnce()
    {
        var (safe, wrong) = (Pane(2, isSafe: true), Pane(4, isSafe: false));

        Array.ForEach([safe.Owner, wrong.Owner, safe.Owner], Touch);

        Assert.Equal((true, false), (safe.WasStepOn, safe.IsBroken));
        Assert.Equal((true, false), (wrong.IsBroken, wrong.platform.IsActive));
        // Column 2 is step 3, reported once for two touches. The broken pane in column 4 would
        // have been step 5.
        Assert.Equal([0, 3], StepsReported("glass_bridge_step"));
        // Once broken, the unsafe pane must no longer be drawn. Twenty draws make a lucky pass
        // very unlikely: about one in a million if both panes were equally likely.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(Bridge.Grid.GetRandomPlatformInColumn(4).IsSafe));
    }

    [Fact]
    public void TheDebugViewGivesThePanesAwayUntilItIsToggledAgain()
    {
        var (safe, wrong) = (Pane(0, isSafe: true), Pane(0, isSafe: false));

        Bridge.ToggleAllDebugMaterials();
        Assert.Same(safe._safeMaterial, safe.platformRenderer.Material);
        Assert.Same(wrong._unsafeMaterial, wrong.platformRenderer.Material);

        Bridge.ToggleAllDebugMaterials();
        Assert.Same(safe.platformRenderer.Material, wrong.platformRenderer.Material);
    }

    private GlassPlatform Pane(int column, bool isSafe) =>
        Bridge.Grid.Platforms.Single(pane => pane.GridPosition.X == column && pane.IsSafe == isSafe);
}
