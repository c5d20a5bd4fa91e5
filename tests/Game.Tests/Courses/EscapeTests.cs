/*
 * Checks the escape levels: collecting pickups to open a door, pressing buttons to kill a boss,
 * and the timing of the boss's attacks. The level tests play a real level through Script and call
 * OnTriggerEnter themselves, so that a touch needs no walking. The attack tests build a lone boss
 * in a TestApp and listen to the static events of BossController, comparing the times or counts
 * they gather.
 */
using Haven.Content.Courses.Escapes;
using Haven.Engine.Tests;
using Haven.Game.Courses.Escapes;
using Haven.Game.Courses.Obstacles;
using Haven.Game.Courses.Pickups;
using Haven.Game.Shell.Bars;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses;

public sealed class EscapeTests
{
    [Theory]
    [InlineData(LocationId.EscapeFromPrison, new[] { "0/1" })]
    [InlineData(LocationId.EscapeFromChef, new[] { "0/3", "1/3", "2/3" })]
    internal void ComingBackShowsTheCountUntilItIsComplete(LocationId level, string[] counts)
    {
        using var game = new Script();
        var stage = RoomWith<CollectableStage>(game, level);
        var (bar, door) = (stage._pickupProgressBar, stage.Owner.FindChild("Door")!.Get<BoxCollider>());
        var pickups = stage.Owner.FindAllInChildren<Pickup>();
        var body = game.Player.View.Get<Collider>();

        var fills = bar.Owner.FindAllInChildren<ProgressBarSlicedFancySingle>();
        // Each round enters the stage anew, checks the count so far and then collects one pickup,
        // so the counts must be listed in rising order from zero.
        foreach (var (count, pickup) in counts.Zip(pickups))
        {
            // The bar shows the count at once, rather than emptying and filling again under the figures.
            stage._stageLoad.OnTriggerEnter(body);
            for (var frame = 0; frame < 10; frame++)
            {
                game.Frames(1);
                var share = (float)stage.CollectedPickups / stage.TotalPickups;
                // A full bar has a FillAmount of one half, so doubling it gives the share: with 1
                // of 3 collected the image stands at about 0.167.
                Assert.All(fills, fill => Assert.Equal(share, fill._fillingRectLImage.FillAmount * 2, 0.001f));
            }

            Assert.True(game.Shows(count), count);
            Assert.False(door.IsTrigger);
            pickup.OnTriggerEnter(body);
        }

        Assert.True(door.IsTrigger);
        Assert.False(bar.IsLive);
        // Entering again after the last pickup must not bring the finished bar back.
        stage._stageLoad.OnTriggerEnter(body);
        Assert.False(bar.IsLive);
    }

    [Fact]
    public void EachButtonCountsOnceAndTheFourthKillsTheBoss()
    {
        using var game = new Script();
        var room = RoomWith<BossFightController>(game, LocationId.EscapeFromSchool).Owner;
        room.FindChild("Fight")!.SetActive(true);
        var buttons = room.FindAllInChildren<BossFightButton>();
        var door = room.FindChild("Door")!.Get<BoxCollider>();
        var body = game.Player.View.Get<Collider>();
        var deaths = 0;
        BossController.OnBossDeath += () => deaths++;

        // The door's collider is not the player's, so this touch must not use up the fourth
        // button.
        buttons[3].OnTriggerEnter(door);
        // Five touches on only three different buttons: the repeats of 0 and 1 must not make up
        // the four that the boss's death takes.
        Array.ForEach([0, 0, 1, 2, 1], index => buttons[index].OnTriggerEnter(body));
        Assert.Equal((0, false), (deaths, door.IsTrigger));

        buttons[3].OnTriggerEnter(body);
        Assert.Equal((1, true), (deaths, door.IsTrigger));
    }

    [Fact]
    public void AttacksAreAnnouncedAQuarterOfASecondAheadAndSpreadUntilTheyAreGone()
    {
        using var app = new TestApp();
        List<float> warnings = [],
            attacks = [];
        BossController.OnBossPreAttack += () => warnings.Add(Time.Now);
        AddBoss(app, () => attacks.Add(Time.Now));

        app.Run(30);

        // Pairs go by order of arrival, and Zip drops a last warning whose attack has not come
        // yet.
        Assert.All(attacks.Zip(warnings), pair => Assert.InRange(pair.First - pair.Second, 0.24f, 0.28f));
        Assert.All(attacks.Zip(attacks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.74f, 1.3f));
        // The range follows from the gaps: 30 seconds hold about 23 attacks at 1.3 seconds apart
        // and about 40 at 0.74.
        Assert.InRange(attacks.Count, 23, 40);
        var last = attacks.Count;
        // Stepping to the very frame of a new attack gives the ages below a known start.
        while (attacks.Count == last)
        {
            app.Step();
        }

        app.Run(0.26);
        // At speed 2 a spread lasts about half a second, so after 0.26 seconds the attack is about
        // half way to its scale of 9, and by 0.56 it is gone. That is shorter than the smallest
        // gap between attacks, which is why there is a single one to find.
        Assert.InRange(Assert.Single(Stage.FindAll<BossFightAttack>()).Owner.LocalScale.X, 4.6f, 5.4f);
        app.Run(0.3);
        Assert.Empty(Stage.FindAll<BossFightAttack>());
    }

    [Fact]
    public void ABossKilledInItsWindUpNeverStrikes()
    {
        using var app = new TestApp();
        var (warnings, attacks) = (0, 0);
        var boss = AddBoss(app, () => attacks++);
        var icon = app.Build(root => root.Add(new BossAttackAlert { _alertIcon = root.Child("Icon") })).Children[0];
        BossController.OnBossPreAttack += () => warnings++;
        // Stops in the frame of the first warning, about a quarter of a second before the strike,
        // so that the death falls inside the wind-up.
        while (warnings == 0)
        {
            app.Step();
        }

        boss.Die();
        app.Run(0.9);
        Assert.True(icon.IsActive);
        // The alert runs out by itself even though its boss is dead, and the wait is long enough
        // for several more attacks had the boss gone on.
        app.Run(4);

        Assert.Equal((1, 0, false), (warnings, attacks, icon.IsActive));
        Assert.True(boss.Owner.Get<Animator>().IsIn("Death"));
    }

    /// <summary>Visits a level, and switches on the stage that holds a component.</summary>
    private static T RoomWith<T>(Script game, LocationId level)
        where T : Component
    {
        game.Visit(level);
        var component = game.Find<T>(includeInactive: true);
        // The component may sit in a stage that is still switched off; its parent has to be
        // active, and a frame must pass, before the test uses it.
        component.Owner.Parent!.SetActive(true);
        game.Frames(1);
        return component;
    }

    private static BossController AddBoss(TestApp app, Action onAttack)
    {
        // The template's builder runs for every attack that is spawned, which makes onAttack a
        // count of strikes without any event for them.
        var attack = new Template<BossFightAttack>("Attack", root =>
        {
            onAttack();
            root.Add(new KillPart());
            return root.Add(new BossFightAttack { _scale = new(9), _speed = 2 });
        });
        return app.Build(root =>
            {
                root.Add(new Animator { Graph = EscapeClips.Boss });
                root.Add(new BossController { _attackTemplate = attack });
            })
            .Get<BossController>();
    }
}
