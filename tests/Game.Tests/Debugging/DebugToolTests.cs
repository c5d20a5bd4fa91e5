/*
 * Checks the debugging aids: the tap counter that opens a menu, two frame rate labels and the text
 * dump of an object. The first two run on a bare app whose clock the tests step by hand, so time
 * passes only where a test says so. The dump tests need no frames; they print small private
 * classes whose members cover the cases of interest, and compare the text.
 */
using Haven.Engine.Tests;
using Haven.Game.Debugging;

namespace Haven.Game.Tests.Debugging;

public sealed class DebugToolTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TenTapsWithinThreeSecondsOfTheFirstToggleTheMenuAndSoDoesEachFurtherOne()
    {
        var menu = SceneObject.Spawn("Menu").Inactive();
        var corner = _app.Add(new Button());
        corner.Owner.Add(new GameDebuggerOpener { _debugMenu = menu });
        _app.Step();

        // These nine taps must be forgotten after 3.1 seconds; otherwise the first tap of the next
        // batch would be the tenth and open the menu. The second nine are still valid at 2.9
        // seconds, so one more opens it and another closes it.
        Assert.False(ShowsAfter(taps: 9, thenSeconds: 3.1));
        Assert.False(ShowsAfter(taps: 9, thenSeconds: 2.9));
        Assert.True(ShowsAfter(taps: 1));
        Assert.False(ShowsAfter(taps: 1));

        bool ShowsAfter(int taps, double thenSeconds = 0)
        {
            for (var i = 0; i < taps; i++)
            {
                corner.RaiseClick();
            }
            _app.Run(thenSeconds);
            return menu.ActiveSelf;
        }
    }

    [Fact]
    public void TheFrameRateLabelsCountAndComeBackAfterHiding()
    {
        var counter = _app.Add(new FPSCounter { _fpsLabel = _app.Add(new Label()) });
        var display = _app.Add(new FpsDisplay { _fpsLabel = _app.Add(new Label()) });

        // Eight frames of 0.0625 make exactly 0.5 seconds at 16 frames a second: enough for one
        // label, while the other needs the ninth frame.
        _app.Step(8, 0.0625);
        Assert.Equal(("", "16 FPS"), (counter._fpsLabel.Text, display._fpsLabel.Text));
        _app.Step(1, 0.0625);
        Assert.Equal("FPS: 16", counter._fpsLabel.Text);

        display.SetActive(false);
        display.SetActive(true);
        _app.Run(1);
        Assert.Equal("50 FPS", display._fpsLabel.Text);
    }

    [Fact]
    public void TheDumpSurvivesCyclesAndPrintsTextsAsThemselves()
    {
        // The node is its own child, so a printer that followed the reference would not end. The
        // expected text has an empty line in its place.
        var node = new Node();
        node.Children.Add(node);

        var dump = SnapshotPrinter.GetObjectData(node, 0);

        Assert.Equal(
            "IsOn: True\nNames: [\n    Bako\n]\nChildren: [\n\n]\nChanged:\n\nPlace:\n  X: 1.5\n  Y: 0\n\nLabel: tag\nDay: Friday\n",
            dump
        );
    }

    [Fact]
    public void TheDumpShowsEveryLimbOfAnAmountAndMomentsAsText()
    {
        // The amount prints as groups of six digits, lowest first: 10^24 + 2,000,003 gives 3, 2,
        // 0, 0, 1, with the zero groups kept.
        var dump = SnapshotPrinter.GetObjectData(new Wallet { Coins = new(BigInteger.Pow(10, 24) + 2_000_003) }, 0);
        Assert.EndsWith("\nSince: 01/02/2030 03:04:05\n", dump);

        // Trimming removes the indentation of nested lines, so that the prefix test below finds
        // them.
        var limbs = dump.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(
            ["Value: 3", "Value: 2", "Value: 0", "Value: 0", "Value: 1"],
            limbs.Where(line => line.StartsWith("Value", StringComparison.Ordinal))
        );
    }

    private sealed class Wallet
    {
        public SoftValue Coins;
        public DateTime Since = new(2030, 1, 2, 3, 4, 5);
    }

    /// <summary>
    /// The expected dump lists these members in the order they are declared, the property among the
    /// fields, so reordering them breaks the test.
    /// </summary>
    private sealed class Node
    {
        public bool IsOn = true;
        public List<string> Names = ["Bako"];
        public List<Node> Children = [];
        public Action Changed = () => { };
        public Vector2 Place = new(1.5f, 0);

        public string Label { get; set; } = "tag";

        public DayOfWeek Day = DayOfWeek.Friday;
    }
}
