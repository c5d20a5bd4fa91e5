/*
 * Checks what the hub shows the player, along with a few scene helpers that merge meshes, shuffle,
 * log and format. The hub tests visit it through the inherited Game script, publish an event, move
 * the player or press a key, and let game time pass with Idle before looking at the result. The
 * others build a small TestApp scene or call the component directly. Several tests probe both
 * sides of a time or distance limit, so retuning the game can break them.
 */
using Haven.Content.Art;
using Haven.Content.Hub;
using Haven.Content.Hub.World;
using Haven.Engine.Tests;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Tools;
using Haven.Game.Hub.Travel;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Tests.Hub;

public sealed class HubDisplayTests : HubTest
{
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(0.0001f, 3)]
    [InlineData(0f, 3)]
    public void A_piles_health_bar_darkens_by_quarters(float fraction, int sprite)
    {
        using var app = new TestApp();
        var config = HubConfig.Create();

        // A boundary falls to the darker side, so 0.5 already gives sprite 2. An empty pile shares
        // sprite 3 with a nearly empty one: a fraction of 0 must not run on to index 4.
        Assert.Same(config.HealthbarSprites[sprite], config.GetHealthbarSprites(fraction));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorials_arrow_is_seen_through_by_a_camera_that_a_wall_behind_pushes_up_to_it(bool isWallBehind)
    {
        Game.VisitHub();
        var arrow = Game.Find<DirectionArrow>(includeInactive: true).Owner;
        arrow.SetActive(true);
        // The outfitter's stall, which the camera keeps to its own side of; without it, on the middle of the road.
        var stall = Stage.FindAll<BoxCollider>().Single(box => box.Owner.Name == "Stall").Bounds;
        // With a body radius of 0.4 m, 0.6 m beyond the stall's face leaves the player 0.2 m clear
        // of it, too little room for the camera on that side.
        Game.JumpTo(isWallBehind ? stall.Center with { Y = 0, Z = stall.Max.Z + 0.6f } : new(0, 0, -28));
        Game.Idle(1.5f);

        var alpha = arrow.Get<MeshRenderer>().Tint.A;
        Assert.True(isWallBehind ? alpha < 0.5f : alpha == 1, $"the arrow at an alpha of {alpha}");
    }

    [Fact]
    public void A_second_notice_starts_the_banner_over()
    {
        Game.VisitHub();
        Publish(new CustomNotifyEvent { Message = "First" });
        Game.Idle(1);
        Publish(new CustomNotifyEvent { Message = "Second" });
        // This is 8.3 s after the first notice but 7.3 s after the second. The banner must still
        // be up now and gone at 7.7 s, which only holds if the second notice restarts the time
        // instead of using up what the first had left.
        Game.Idle(7.3f);
        Assert.True(Game.Shows("Second"));
        Game.Idle(0.4f);
        Assert.False(Game.Shows("Second"));
    }

    [Fact]
    public void The_found_screen_ignores_a_click_until_it_has_settled()
    {
        Game.VisitHub();
        var hud = Game.Find<MainCanvasTag>().Owner.FindInChildren<GameplayHudCanvasGroup>()!._canvasGroup;
        Publish(
            new DisplayHubUpgradeFoundScreenEvent
            {
                HubUpgradeName = "Thing",
                HubUpgradeVisualTemplate = new("Thing", _ => { }),
            }
        );
        Game.PointAt(Screen.Size / 2);
        // Pressed with no time passed since the event, so the screen must swallow this click: 1.2
        // s later it is still up and the HUD still hidden. The same press after that wait closes
        // it.
        Game.Press(Key.MouseLeft);
        Game.Idle(1.2f);
        Assert.True(Game.Shows("Thing") && hud.Alpha == 0);

        Game.Press(Key.MouseLeft);
        Game.Idle(1.2f);
        Assert.True(!Game.Shows("Thing") && hud.Alpha == 1);
    }

    [Fact]
    public void A_showcase_plays_only_nearby_and_not_at_all_in_the_store_that_forbids_it()
    {
        Game.VisitHub(openedAreas: 4);
        var showcase = Game.Find<CrossPromoPortal>();
        // The limit for playing lies between the 15 m tried here and the 25 m tried next.
        Game.JumpTo(showcase.Owner.Position + Vector3.Back * 15);
        Assert.True(showcase._videoPlayer.IsPlaying);
        Game.JumpTo(showcase.Owner.Position + Vector3.Back * 25);
        Assert.False(showcase._videoPlayer.IsPlaying);

        // Set before the hub is visited again, because the check is on what stands there after
        // arrival.
        PlatformService.Instance._platformType = PlatformType.Samsung;
        Game.Visit(LocationId.FurvaleMain);
        Assert.Empty(Stage.FindAll<CrossPromoPortal>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Merging_meshes_keeps_every_face_where_it_was(bool isCombined)
    {
        using var app = new TestApp();
        var root = app.Build(root =>
        {
            root.Child("Left", Vector3.Left * 10).Show(TreeModels.Stump);
            root.Child("Right", Vector3.Right * 10).Show(TreeModels.Stump);
            root.Add<Component>(isCombined ? new MeshesBatchCombiner() : new RuntimeStaticBatchingTest());
        });

        // One live renderer must remain, holding the triangles of both stumps. Their origins are
        // 20 m apart, so the merged bounds are wider than 20 only if each stump kept its offset;
        // stacked at the root they would be one stump wide.
        var merged = Assert.Single(root.FindAllInChildren<MeshRenderer>(), renderer => renderer.IsLive);
        Assert.Equal(2 * TreeModels.Stump.Mesh.TriangleCount, merged.Mesh!.TriangleCount);
        Assert.True(merged.Bounds.Size.X > 20);
    }

    [Fact]
    public void The_aids_shuffle_list_and_format()
    {
        using var app = new TestApp();
        var numbers = app.Add(new RandomElementsSet { _set = [.. Enumerable.Range(0, 20)] });
        numbers.GetSet();
        // The order must differ from the source, while sorting the result must give the source
        // back, which shows that no number was lost or repeated.
        Assert.NotEqual(numbers._set, numbers._results);
        Assert.Equal(numbers._set, numbers._results.Order());

        app.Build(root => root.Add(new InspectHierarchy()).Owner.Child("Hidden").Inactive());
        app.Devices.SetKey(Key.L, isDown: true);
        app.Step();
        Assert.Equal(
            ["Test True True", "Test child: ", "  Hidden False False"],
            app.Log.TakeLast(3).Select(entry => entry.Message)
        );

        var sample = app.Add(
            new RichTextTest
            {
                _text = app.Add(new Label()),
                _template = "<b>{0}</b> of {1:0.0}",
                _value1 = 1.5f,
                _value2 = 2,
            }
        );
        sample.SetText();
        Assert.Equal("<b>1.5</b> of 2.0", sample._text.Text);

        var tapper = new TestHarvestableTapper { BigIntegerInput = "6000" };
        tapper.TestBigIntDisplay();
        Assert.Equal("6K", tapper.BigIntegerResult);
    }
}
