/*
 * Follows a skin choice from the save to the model the player wears, and to the previews that show
 * a model inside a picture on screen. The constructor launches a third-person player on the
 * practice ground, and the tests then reach the skin controller through its static instance, so
 * the launch has to come first. Preview tests build a small screen of their own and read the
 * projection behind it: a scene object with a camera.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Players;
using Haven.Content.Shop.Models;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Projection;
using Haven.Game.Players.Skins;
using Haven.Pilot;

namespace Haven.Game.Tests.Players;

public sealed class SkinTests : IDisposable
{
    private readonly Script _game = new();

    public SkinTests() => PracticeGround.Launch(_game, PlayerRigs.ThirdPerson);

    private static SkinController Skins => SkinController.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Ninja is kept when unlocked, but gives way to Bako when force is set or when just Pirate is
    /// unlocked. Retired is listed as unlocked and still gives way, because no such skin exists.
    /// </summary>
    [Theory]
    [InlineData("BakoGirl", "Bako", false, "BakoGirl")]
    [InlineData("Ninja", "Ninja", false, "Ninja")]
    [InlineData("Ninja", "Ninja", true, "Bako")]
    [InlineData("Ninja", "Pirate", false, "Bako")]
    [InlineData("Retired", "Retired", false, "Bako")]
    public void A_selection_is_kept_only_when_it_exists_and_is_unlocked(
        string selected,
        string unlocked,
        bool force,
        string expected
    )
    {
        // The choice is written straight into the save because SetSelectedSkin turns unknown names
        // away, and the Retired case needs one stored.
        var saved = _game.Resolve<DataLoader>().PlayerData;
        (saved.SelectedSkin, saved.UnlockedSkins) = (selected, [unlocked]);

        Skins.EnsureDefaultSkinIsSelected(force);

        Assert.Equal(expected, Skins.GetSelectedSkin()!.Name);
    }

    [Fact]
    public void Only_a_new_and_known_selection_changes_the_model()
    {
        var view = _game.Find<CharacterViewRoot>();
        List<string> worn = [];
        view.OnSkinChanged += () => worn.Add(view.CurrentSkin!.Name);

        // One change comes out of four calls: Bako is already worn, "ninja" fails because the case
        // of letters counts, the first Ninja changes the model, and the second repeats it.
        Array.ForEach(["Bako", "ninja", "Ninja", "Ninja"], Skins.SetSelectedSkin);
        _game.Frames(1);

        Assert.Equal(["Ninja"], worn);
        // Single fails if the former model is still a child beside the new one, and the animator
        // controller must have moved on to the new model's animator.
        Assert.Same(view.Owner.Children.Single().Get<Animator>(), _game.Find<CharacterAnimatorController>().Animator);
        Assert.Contains(_game.Log, entry => entry.Message == "Skin 'ninja' not found in the skin collection.");
    }

    [Fact]
    public void An_attack_holds_the_animation_for_two_seconds()
    {
        var animator = _game.Find<CharacterAnimatorController>();

        animator.Attack();
        _game.KeyDown(Key.W);
        // Walking is asked for from the start, yet the attack still shows at 1.9 s; at 2.1 s
        // running has taken over.
        _game.Idle(1.9f);
        Assert.Equal(
            (CharacterState.Special, CharacterAnimatorBase.AttackAnim),
            (animator.GetState(), animator.CurrentAnimation)
        );

        _game.Idle(0.2f);
        Assert.True(animator.Animator!.IsIn("Running"));
    }

    [Fact]
    public void A_preview_turns_by_drag_rests_while_hidden_and_goes_with_its_picture()
    {
        var screen = Stage.Active.Container.Copy(
            new Template("Screen", root =>
                root.ScreenCanvas("Skins", ScreenOrder.Hud)
                    .Owner.UiChild("Preview")
                    .Sized(400, 400)
                    .Add(new Image())
                    .ShowSelectedSkin()
            )
        );
        var service = _game.Find<ProjectionService>();
        var projection = service.GetActiveRenderDataList().Single();
        // This projection is made by hand and belongs to no picture, so it must outlive the screen
        // destroyed below.
        var second = service.CreateProjection(
            Skins.GetSkinTemplate(1)!,
            RenderTextureQualityLevel.Low,
            RenderItemType.Character
        )!;
        Assert.Equal(new(1100, -900, 1100), second.sceneObject.Position);
        // A part left on another layer would be missing from the camera's picture.
        Assert.All(projection.sceneObject.Tree(), part =>
            Assert.Equal(projection.renderCamera.CullingMask, part.Layer)
        );

        _game.PointAt(Screen.Size / 2);
        _game.KeyDown(Key.MouseLeft);
        _game.Idle(0.5f);
        _game.PointAt(Screen.Size / 2 + new Vector2(20, 0));
        // The yaw is read once the drag is 20 units under way, so the next 100 are measured alone:
        // they turn the model by -30 degrees, or 0.3 a unit.
        var yaw = projection.sceneObject.Forward.Yaw;
        _game.PointAt(Screen.Size / 2 + new Vector2(120, 0));
        Assert.Equal(yaw - 30, projection.sceneObject.Forward.Yaw, 0.1f);

        // Hiding the screen just rests the camera; destroying it removes both the model and the
        // camera.
        screen.SetActive(false);
        Assert.False(projection.renderCamera.Enabled);

        screen.Destroy();
        _game.Frames(2);
        Assert.False(projection.sceneObject.IsAlive || projection.renderCamera.IsAlive);
        Assert.Equal([second], service.GetActiveRenderDataList());
    }

    [Fact]
    public void A_preview_shows_a_thing_in_the_characters_place_fitted_into_its_room()
    {
        Stage.Active.Container.Copy(
            new Template("Screen", root =>
                root.ScreenCanvas("Skins", ScreenOrder.Hud).Owner.UiChild("Preview").Add(new Image()).ShowSelectedSkin()
            )
        );
        var model = _game.Find<ProjectionService>().GetActiveRenderDataList().Single().sceneObject;
        var stand = model.Get<ExhibitStand>();
        _game.Idle(1);

        // The lenses sit 3 units off their root, so the stand has to centre the thing by its mesh
        // bounds and not by its root.
        stand.Show(
            new Template("Glasses", root => root.Child("Lenses", new(3, 0, 0)).Show(AccessoryModels.Sunglasses))
        );
        var bounds = stand.ExhibitObject!.FindInChildren<MeshRenderer>()!.Bounds;
        Assert.False(stand._character.IsActive);
        Assert.Equal(Quaternion.Identity, model.Rotation);
        Assert.True(Vector3.Distance(model.Position + stand._centre, bounds.Center) < 1e-3f);
        // The longest side is scaled to the stand's size, which keeps the proportions and lets the
        // other two be shorter.
        Assert.Equal(stand._size, MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)), 1e-3f);
        Assert.All(stand.ExhibitObject.Tree(), part => Assert.Equal(model.Layer, part.Layer));

        // The reference is taken first because Show(null) clears ExhibitObject, and the test still
        // has to see that the old exhibit was destroyed.
        var shown = stand.ExhibitObject;
        stand.Show(null);
        _game.Frames(1);
        Assert.True(stand._character.IsActive && !shown.IsAlive && stand.ExhibitObject is null);
    }
}
