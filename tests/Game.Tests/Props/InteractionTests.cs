/*
 * Drives the player's aim, prompts and prop handling through a Yard and checks what the player
 * would see or hold. A test places props by distance and angle from the eye, presses keys, and
 * reads the highlighted prop, the labels or the physics state. xUnit makes a new instance for each
 * case, so no test sees another's props, and Dispose closes the app behind it. The Yard helpers
 * run a few frames themselves, so most checks can follow them directly; tests that need an exact
 * frame call Step or Run.
 */
using Haven.Content;
using Haven.Content.Props.Kinds;
using Haven.Game.Props;
using Haven.Game.Props.Modules;

namespace Haven.Game.Tests.Props;

public sealed class InteractionTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(3, 14, false, true)]
    [InlineData(3, 16, false, false)]
    [InlineData(5.9f, 6, false, false)]
    [InlineData(3, 14, true, false)]
    public void APropBesideTheRayIsFoundWithinAConeThatNarrowsWithDistanceAndNotThroughAWall(
        float metres,
        float degrees,
        bool isWalled,
        bool isFound
    )
    {
        if (isWalled)
        {
            // The wall goes up at half the distance before the prop exists, because Float runs
            // frames and the aim could otherwise light the prop up first.
            _yard.App.Build(root => root.AddBox(new(1, 3, 0.1f), _yard.Eye + Vector3.FromYaw(degrees) * metres / 2));
        }

        var prop = _yard.Float(Remedies.Tonic, _yard.Eye + Vector3.FromYaw(degrees) * metres);

        Assert.Equal(isFound, _yard.Aim.HighlightedProp == prop);
    }

    [Fact]
    public void TheButtonsAndTheCardFollowThePropUnderAim()
    {
        var buttons = Stage.Find<PlayerInteractionButtonsView>()!;
        var kit = _yard.Ahead(Remedies.Bandage);
        // Kept in a variable because the test checks this same card again after the prop is
        // collected.
        var card = PropBillboardPreviewsPool.Instance.Current!;
        Assert.Equal(["F", "Heal", "Q", "Equip", "E", "Grab", "C", "Collect"], Yard.TextsUnder(buttons));
        Assert.Equal(["Bandages", "Healing"], Yard.TextsUnder(card));

        _yard.Press(Key.E);
        Assert.Contains("Release", Yard.TextsUnder(buttons));

        _yard.Press(Key.C);
        _yard.App.Run(0.3);
        Assert.Empty(Yard.TextsUnder(buttons));
        // The negated "or" demands that all three are off: the card, the prop and its outline.
        Assert.False(card.Owner.IsActive || kit.Owner.IsActive || kit.Owner.Get<Outline>().Enabled);
    }

    [Fact]
    public void WithAToolInHandAndAPropGrabbedNoTwoButtonsReadAlikeInAnyLanguage()
    {
        Translator.Add(TermTable.AllIn(typeof(VaskHaven).Assembly));
        var buttons = Stage.Find<PlayerInteractionButtonsView>()!;
        _yard.Ahead(Breakables.Stone);
        _yard.Press(Key.E);

        foreach (var language in Languages.All)
        {
            Translator.Language = language;
            // The captions are read a frame after the language changes, so the labels have had
            // time to follow it.
            _yard.App.Step();
            // The search starts at the view's parent, so captions beside the view count too, and
            // the name leaves out the key letters.
            var captions = buttons
                .Owner.Parent!.FindAllInChildren<Label>()
                .Where(label => label.Owner.Name == "Caption")
                .Select(label => label.Text)
                .ToList();
            // Without the count an empty list would pass the next check. Distinct keeps the first
            // of each text in order, so the lists match only when nothing repeats.
            Assert.Equal(4, captions.Count);
            Assert.Equal(captions.Distinct(), captions);
        }
    }

    [Fact]
    public void APropUsedUpBeforeTheAimFallsOnItGetsNoCard()
    {
        // Copied from the template and not made by Float, whose three frames would let the aim
        // find the stone before it is deleted.
        var stone = Breakables.Stone.Template.Copy(_yard.Eye + Vector3.Forward * 2, Quaternion.Identity);
        stone.Delete();
        _yard.App.Run(0.5);

        Assert.Empty(Stage.FindAll<PropBillboardPreview>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 14)]
    public void TheAimPassesOverAPropUsedUpInTheSameFrame(float usedDegrees, float keptDegrees)
    {
        var used = _yard.Float(Breakables.Stone, _yard.Eye + Vector3.FromYaw(usedDegrees) * 2);
        var kept = _yard.Float(Remedies.Tonic, _yard.Eye + Vector3.FromYaw(keptDegrees) * 3);

        used.Delete();
        // One frame only, so the aim has to choose anew in the very frame of the deletion.
        _yard.App.Step();

        Assert.Equal(kept, _yard.Aim.HighlightedProp);
        Assert.Equal("Herbal tonic", Yard.TextsUnder(PropBillboardPreviewsPool.Instance.Current!)[0]);
    }

    [Fact]
    public void TheCardGoesWithAPropDestroyedOutright()
    {
        var stone = _yard.Ahead(Breakables.Stone);
        var card = PropBillboardPreviewsPool.Instance.Current!;

        // Destroys the scene object without going through Delete, so the card must notice the loss
        // by itself.
        stone.Owner.Destroy();
        _yard.App.Run(0.5);

        Assert.False(card.Owner.IsActive);
    }

    [Fact]
    public void ACardDropsTheLinesItHasNoRoomFor()
    {
        // Built off to the side so that all six modules are in place before the aim first meets
        // the prop and fills the card.
        var prop = _yard.Float(Breakables.Stone, new(20, 3, 0));
        for (var i = 0; i < 6; i++)
        {
            prop.Owner.Add(new FuelModule());
        }

        _yard.Move(prop, _yard.Eye + Vector3.Forward * 2);

        Assert.Equal(6, Yard.TextsUnder(PropBillboardPreviewsPool.Instance.Current!).Count);
        // The overflow is expected in the log exactly once, not once for each line dropped.
        Assert.Single(_yard.App.Log, entry => entry.Message == "Exceeded properties pool capacity");
    }

    [Fact]
    public void ADraggedPropFollowsTheViewAndFliesOnWhenReleased()
    {
        var stone = _yard.Ahead(Breakables.Stone);
        _yard.Press(Key.E);

        _yard.Player.CameraController.Yaw = 40;
        // A full second lets the stone catch up with the 40° turn; the check allows it 5° either
        // way.
        _yard.App.Run(1);
        Assert.InRange((stone.Owner.Position - _yard.Eye).Yaw, 35, 45);

        _yard.Player.CameraController.Yaw = 80;
        // Only two frames pass before the release, so the stone is let go while still being pulled
        // round and keeps that speed.
        _yard.App.Step(2);
        _yard.Press(Key.E);
        Assert.Null(_yard.Aim.DraggedProp);
        Assert.True(stone.Rigidbody.Velocity.Length() > 5);
    }

    [Fact]
    public void EquippingADraggedWeldedPropUndoesBoth()
    {
        var kit = _yard.Ahead(Remedies.Bandage);
        // The stone is put 0.3 m beyond the kit so that V has a neighbour to weld to. The weld
        // comes before the grab, and both are confirmed before Q has to undo them.
        var stone = _yard.Float(Breakables.Stone, kit.Owner.Position + Vector3.Forward * 0.3f);
        _yard.Press(Key.V);
        _yard.Press(Key.E);
        Assert.True(stone.IsWelded);
        Assert.Equal(InteractiveProp.DragLayer, kit.Owner.Layer);

        _yard.Press(Key.Q);
        // Dropping the kit shows what it falls back to: had equipping kept the drag layer, the
        // damping or a disabled collider, the last check would fail.
        kit.Drop();

        Assert.False(stone.IsWelded || kit.IsWelded);
        Assert.Equal(
            (Layer.Default, 0f, true),
            (kit.Owner.Layer, kit.Rigidbody.LinearDamping, kit.AllColliders[0].Enabled)
        );
    }

    [Fact]
    public void DeletingTheDraggedPropFreesTheHands()
    {
        var first = _yard.Ahead(Breakables.Stone);
        _yard.Press(Key.E);

        first.Delete();
        _yard.App.Step();

        // Arguments are evaluated left to right, so the new stone is made and its frames run
        // before the highlighted prop is read.
        Assert.Equal(_yard.Ahead(Breakables.Stone), _yard.Aim.HighlightedProp);
    }

    [Fact]
    public void TheSackCollectsOnlyWhatIsCollectible()
    {
        _yard.Hotbar.SelectProp(_yard.Give(Tools.Sack));
        // At 5 m the crate stays behind the stone, which comes at the usual 3 m, so the crate left
        // standing does not block the second click.
        var crate = _yard.Ahead(Breakables.Crate, 5);
        _yard.Press(Key.MouseLeft);
        var stone = _yard.Ahead(Breakables.Stone);
        _yard.Press(Key.MouseLeft);

        Assert.Equal((true, false), (crate.Owner.IsActive, stone.Owner.IsActive));
    }
}
