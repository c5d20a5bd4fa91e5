using Haven.Content.Props.Effects;
using Haven.Game.Forest.Trees;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

public sealed class TreeTests : IDisposable
{
    private static readonly string[] Chips = ["Wood chips", "Clods"];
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
        _game.WalkTo(trunk with { Y = 0 }, stopAt: 2.2f);
        _game.LookAt(trunk with { Y = 1.7f });

        _game.HoldUntil(Key.MouseLeft, () => Array.Exists(Blows, Pilot.Script.IsHeard), 3);

        Assert.Equal(sound, Array.Find(Blows, Pilot.Script.IsHeard));
        Assert.Equal(
            chips,
            Stage.FindAll<ParticleEffect>().Select(effect => effect.Owner.Name).FirstOrDefault(Chips.Contains)
        );
    }

    private Vector3 NearestOak() => _game.ByDistance<TreeView>().First(tree => tree.Stage >= 2).Owner.Position;

    private Vector3 NearestTrunk() =>
        Stage
            .FindAll<SolidStuff>()
            .SelectMany(trunks => trunks.Owner.Components.OfType<CapsuleCollider>())
            .Select(trunk => trunk.Bounds.Center)
            .MinBy(place => place.Length());
}
