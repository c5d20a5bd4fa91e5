/*
 * Tests the line beyond the terminus: what blocks a walker, how chunks are laid ahead and dropped
 * behind a moving train, and what the places beside the line hold. The ride and prop tests work on
 * the live track through ChunkGenerator. The fort, camp and mine are laid on their own by Visit,
 * then searched with Props and Enemies, which look only beneath the given place. The spawn area
 * test steps its routine by hand instead of waiting for frames.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Train;
using Haven.Content.Train.Driving;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Places;
using Haven.Game.Combat;
using Haven.Game.Combat.Enemies;
using Haven.Game.Props;
using Haven.Game.Train.Loot;
using Haven.Game.Train.Track;

namespace Haven.Game.Tests.Train;

public sealed class TrackTests : JourneyFixture
{
    /// <summary>
    /// The base constructor has already reached the terminus, so the player exists here; the shield
    /// keeps enemies from ending a test early.
    /// </summary>
    public TrackTests() => Game.Player.PlayerHealth.SetShield(true);

    [Fact]
    public void ATelegraphPoleAndACactusByTheLineStopTheWalker()
    {
        var chunk = ChunkGenerator.Instance.GetChunkAtZ(150)!.Owner;
        var pole = chunk.FindAllInChildren<CapsuleCollider>().First(collider => collider.Owner.Name == "Line");
        // The radius limit passes over thicker growths, which share the same name.
        var cactus = chunk
            .FindAllInChildren<CapsuleCollider>()
            .First(collider => collider.Owner.Name == "Growth" && collider.Radius < 0.6f);

        foreach (var obstacle in new[] { pole, cactus })
        {
            var middle = obstacle.Bounds.Center with { Y = 0 };
            Game.Player.View.Position = middle + new Vector3(0, 0.5f, -3);
            Game.Idle(0.5f);
            Game.Face(0);
            var nearest = Game.NearestWhileWalking(() => (Game.Feet - middle).Flat.Length(), seconds: 1);
            // The distance is flat and runs to the obstacle's middle, so a radius of 0.5 allows
            // 0.8 to 1.1. Less means the walker got inside it, more that they stopped short or
            // missed it.
            Assert.InRange(nearest, obstacle.Radius + 0.3f, obstacle.Radius + 0.6f);
        }
    }

    [Fact]
    public void ALongRideKeepsItsCargoAndItsRhythmAndLeavesNothingBehind()
    {
        var cargo = Game.Put(FrontierProps.Coal, Game.Aboard(new(0, 1.3f, -6)));
        var litter = Game.Put(FrontierProps.Coal, new(-4, 0.2f, 40));
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat);
        Game.KeyDown(Key.W);

        var names = new List<string>();
        for (var n = 1; n <= 18; n++)
        {
            // Topped up at each step, so that an empty tank cannot end the ride.
            Game.Train.SetFuelAmount(100);
            Game.Until(() => ChunkGenerator.Instance.GetChunkAtZ(300 * n) is not null, within: 30);
            // A new chunk must appear as the player comes within 350 of its 300 * n mark: for n =
            // 2, between 250 and 252. The floor of 30 on the upper bound lets n = 1 pass from the
            // starting place.
            Assert.InRange(Game.Feet.Z, 300 * n - 350, Math.Max(300 * n - 348, 30));
            // From the second step on, this point was still empty one step earlier, so the name
            // belongs to the chunk just laid.
            names.Add(ChunkGenerator.Instance.GetChunkAtZ(300 * n - 150)!.Owner.Name);
            Assert.Null(ChunkGenerator.Instance.GetChunkAtZ(300 * n + 150));
            // The count grows by one a step until six stand; after that an old chunk must go for
            // each new one.
            Assert.Equal(Math.Min(n + 1, 6), Stage.FindAll<LevelChunk>().Count);
            var station = Game.Travelled < 2700 ? 2700 : 5400;
            Assert.Equal(station, ChunkGenerator.Instance.NextStationZ(Game.Travelled));
        }

        Assert.All(names.Chunk(9), run =>
        {
            // Eighteen names make two runs of nine. Each ends in a station, and among the eight
            // before it just one is not desert, in fifth to eighth place.
            Assert.Equal("Station", run[8]);
            Assert.InRange(Assert.Single(run[..8].Index(), chunk => chunk.Item != "Desert").Index + 1, 5, 8);
        });
        Assert.True(Game.IsOnDeck(cargo));
        // Cargo must be handed on to the chunk it now rides over, or it would be deleted with an
        // old one, as the litter left at 40 is.
        Assert.Equal(ChunkGenerator.Instance.GetChunkAtZ(cargo.Owner.Position.Z), cargo.AssignedChunk);
        Assert.False(litter.IsAlive);
        Assert.Single(Game.Log, entry => entry.Message == "_IsLeftStartingStation = true");
    }

    [Fact]
    public void APropThatLeavesTheLineIsDeletedButNotOneInTheBackpack()
    {
        var chunk = ChunkGenerator.Instance.GetChunkAtZ(0)!;
        var (lost, kept) = (Game.Put(FrontierProps.Coal, new(0, 1, 50)), Game.Put(FrontierProps.Coal, new(0, 1, 60)));
        chunk.TrackProp(lost);
        chunk.TrackProp(kept);
        Game.Aim.TryCollect(kept);

        // Both props land outside the chunk that tracks them; only being in the backpack spares
        // the second.
        lost.Owner.Position = kept.Owner.Position = new(0, 1, -200);
        Game.Frames(3);

        Assert.Equal((true, false), (lost.IsDeleted, kept.IsDeleted));
    }

    [Fact]
    public void AnAreaTriesOnePlaceAFrameEnemiesFirstAndOneInFourFires()
    {
        const int Spawners = 40;
        const int Slots = 400;
        var area = new Template<LootSpawnArea>("Area", root =>
        {
            root.AddSlots(LootPools.Treasure, default, 20, Slots / 20);
            root.AddSpawners(default, 30, Spawners, EnemyKinds.Zombie);
            return root.MakeLootArea();
        }).Copy(new(100, 0, 0), Quaternion.Identity);
        int Loot() => area._propSpawnSpots.Sum(slot => slot.Owner.Children.Count);

        // Each item the routine yields stands for one frame, and the loot is counted after it. The
        // list therefore has 40 + 400 entries, and entry 39, the last spawner's, must still show
        // no loot.
        var lootByFrame = area.PopulateRoutine().Select(_ => Loot()).ToList();

        Assert.Equal((Spawners + Slots, 0), (lootByFrame.Count, lootByFrame[Spawners - 1]));
        // One in four of 400 slots is about 100, and of 40 spawners about 10; the ranges leave
        // room for chance.
        Assert.InRange(Loot(), 70, 130);
        Assert.InRange(area.Owner.FindAllInChildren<EnemyZombieBehaviour>().Count, 2, 20);
    }

    [Fact]
    public void TheCaptainLeavesTheKeyAndTheIdolIsTrapped()
    {
        var fort = Visit(Chunks.Fort);
        var vampires = Enemies(fort, EnemyKinds.Vampire).Count;
        Assert.Null(fort.FindInChildren<Haven.Game.Props.Doors.Key>());

        Enemies(fort, EnemyKinds.Captain).Single().Health.Damage(10_000, EntityHealthType.Alive);
        Game.Idle(4);
        Assert.NotNull(fort.FindInChildren<Haven.Game.Props.Doors.Key>());
        // Counted against the number at the start, so the two extra vampires below can come only
        // from taking the idol, not from the captain's death.
        Assert.Equal(vampires, Enemies(fort, EnemyKinds.Vampire).Count);

        Game.Aim.TryCollect(Props(fort, FrontierProps.Idol).Single());
        Game.Idle(3);
        Assert.Equal(vampires + 2, Enemies(fort, EnemyKinds.Vampire).Count);
    }

    [Fact]
    public void TheCampIsMannedAndTheMinePaysOut()
    {
        Assert.Single(Enemies(Visit(Chunks.Camp), EnemyKinds.Rifleman));

        var mine = Visit(Chunks.Mine);
        var nuggets = Props(mine, FrontierProps.Nugget).Count;
        Props(mine, FrontierProps.GoldVein)[0].Destroy();
        Assert.InRange(Props(mine, FrontierProps.Nugget).Count - nuggets, 2, 4);
    }

    private static List<InteractiveProp> Props(SceneObject place, PropData kind) =>
        place.FindAllInChildren<InteractiveProp>().FindAll(prop => prop.PropData == kind);

    private static List<EnemyZombieBehaviour> Enemies(SceneObject place, EnemyKind kind) =>
        place.FindAllInChildren<EnemyZombieBehaviour>().FindAll(enemy => enemy.Prop.PropData == kind.Data);

    /// <summary>Lays a chunk well away from the line, and lets it fill.</summary>
    private SceneObject Visit(Template<LevelChunk> template)
    {
        // The offset grows with the number of chunks standing, so successive visits do not
        // overlap: with two laid the next goes to 2000, then 3000.
        var place = new Vector3(1000 * Stage.FindAll<LevelChunk>().Count, 0, 0);
        var chunk = Stage.Active.Container.Copy(template, place, Quaternion.Identity);
        Game.Idle(5);
        return chunk.Owner;
    }
}
