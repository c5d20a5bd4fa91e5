/*
 * Walks the player up to trees in the forest and checks how they answer the axe and what the card
 * in view says about them. xUnit makes a new instance for every test case, so each case has its
 * own game at 30 frames a second, closed by Dispose. A test must boot the game before it calls
 * NearestOak or NearestTrunk, since both search the live scene.
 */
using Haven.Content.Props.Effects;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

public sealed class TreeTests : IDisposable
{
    private static readonly string[] Chips = ["Wood chips", "Clods"];
    /// <summary>
    /// Array.Find goes through these in order, so if several are heard at once the earliest in the
    /// list is the one reported.
    /// </summary>
    private static readonly string[] Blows = ["Trunk knock", "Chop", "Thud"];

    private readonly ForestScript _game = new() { FrameRate = 30 };

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, "Trunk knock", null)]
    [InlineData(true, "Chop", "Wood chips")]
    public void Only_an_oak_answers_the_axe_with_a_chop_and_chips(bool isOak, string sound, string? chips)
    {
        _game.Boot();
        var trunk = isOak ? NearestOak() : NearestTrunk();
        // The spot to walk to is put on the ground, while the view is aimed at the trunk 1.7 up.
        _game.WalkTo(trunk with { Y = 0 }, stopAt: 2.2f);
        _game.LookAt(trunk with { Y = 1.7f });

        // The button is held until one of the blows is heard, with 3 as the limit, so the checks
        // below see the first answer of the tree.
        _game.HoldUntil(Key.MouseLeft, () => Array.Exists(Blows, Pilot.Script.IsHeard), 3);

        Assert.Equal(sound, Array.Find(Blows, Pilot.Script.IsHeard));
        // Without a matching effect FirstOrDefault gives null, which is the expected value for a
        // trunk that is no oak.
        Assert.Equal(
            chips,
            Stage.FindAll<ParticleEffect>().Select(effect => effect.Owner.Name).FirstOrDefault(Chips.Contains)
        );
    }

    [Fact]
    public void Aiming_at_an_oak_shows_a_card_that_says_the_axe_fells_it_and_at_a_pine_that_only_oaks_fall()
    {
        _game.Boot();
        var oak = NearestOak();
        _game.WalkTo(oak with { Y = 0 }, stopAt: 3);
        _game.LookAt(oak with { Y = 1.7f });
        _game.Idle(0.5f);

        var card = Assert.IsType<PropBillboardPreview>(PropBillboardPreviewsPool.Instance.Current);
        Assert.Equal("Oak", card._nameLabels.Text);
        Assert.Equal(["The axe fells it"], card._moduleLabels.Where(line => line.IsLive).Select(line => line.Text));
        Assert.True(Vector3.Distance(card.Owner.Position, oak with { Y = 1.7f }) < 1);

        // A point just above the player's own feet takes the aim off the tree, and the card must
        // then hide.
        _game.LookAt(_game.Feet + Vector3.Up * 0.2f);
        _game.Idle(0.5f);
        Assert.False(card.Owner.ActiveSelf);

        var trunk = NearestTrunk();
        _game.WalkTo(trunk with { Y = 0 }, stopAt: 2.5f);
        _game.LookAt(trunk with { Y = 1.7f });
        _game.Idle(0.5f);
        card = Assert.IsType<PropBillboardPreview>(PropBillboardPreviewsPool.Instance.Current);
        Assert.Equal("Tree", card._nameLabels.Text);
        Assert.Equal(
            ["Only an oak falls to the axe", "Look for a wide, round crown on a dark, forked trunk"],
            CardLines(card)
        );
    }

    /// <summary>The card on a tree that no axe fells says in every language what to look for instead, and fits.</summary>
    [Fact]
    public void The_card_on_other_trees_tells_what_an_oak_looks_like_in_every_language()
    {
        _game.Boot();
        var trunk = NearestTrunk();
        _game.WalkTo(trunk with { Y = 0 }, stopAt: 2.5f);
        List<string[]> cards = [];

        _game.LookAround("tree card", () =>
        {
            // Looking away and back makes the card appear anew before its lines are read, so none
            // are left over from the previous round.
            _game.LookAt(_game.Feet + Vector3.Up * 0.2f);
            _game.Idle(0.5f);
            _game.LookAt(trunk with { Y = 1.7f });
            _game.Idle(0.5f);
            cards.Add(CardLines(PropBillboardPreviewsPool.Instance.Current!));
        });

        Assert.All(cards, lines => Assert.Equal(2, lines.Length));
        // Two languages with the same advice would bring the count below three.
        Assert.Equal(3, cards.Select(lines => lines[1]).Distinct().Count());
    }

    /// <summary>
    /// Labels that are not live are left out, so leftover text in them does not count as a line.
    /// </summary>
    private static string[] CardLines(PropBillboardPreview card) =>
        [.. card._moduleLabels.Where(line => line.IsLive).Select(line => line.Text)];

    private Vector3 NearestOak() => _game.ByDistance<TreeView>().First(tree => tree.Stage >= 2).Owner.Position;

    /// <summary>
    /// Takes the centre of the capsule collider, not the position of its owner. Nearest means
    /// nearest to the world origin, not to the player.
    /// </summary>
    private Vector3 NearestTrunk() =>
        Stage
            .FindAll<SolidStuff>()
            .SelectMany(trunks => trunks.Owner.Components.OfType<CapsuleCollider>())
            .Select(trunk => trunk.Bounds.Center)
            .MinBy(place => place.Length());
}
