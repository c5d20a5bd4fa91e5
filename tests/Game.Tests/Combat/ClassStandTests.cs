/*
 * Checks the class stands that hand the player a set of start items. Every test starts from a yard
 * with the stands built into it, after the worn skin's stand has already applied its class, then
 * interacts with a stand or moves the player, and reads the hotbar, the animators or the preview
 * card.
 */
using Haven.Content.Combat.Classes;
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Game.Combat.Classes;
using Haven.Game.Players.Skins;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;
using Haven.Game.Tests.Props;

namespace Haven.Game.Tests.Combat;

public sealed class ClassStandTests : IDisposable
{
    private readonly Yard _yard = new();

    public ClassStandTests()
    {
        _yard.App.Build(root => ClassStands.AddTo(root, new(0, 0, 20), yaw: 180));
        // Time for the worn skin's stand to act; the first test relies on the yard's own axe being
        // gone by now.
        _yard.App.Run(0.2);
    }

    /// <summary>
    /// Evaluated anew at each enumeration, so it shows the hotbar as it is at that moment.
    /// </summary>
    private IEnumerable<string> Carried => _yard.Hotbar.EquippedProps.Select(prop => prop.PropData.Name);

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void TheWornSkinsStandReplacesTheStartItemsOnceAndIgnoresBeingChosenAgain()
    {
        Assert.True(_yard.Axe.IsDeleted);
        var axe = Assert.Single(_yard.Hotbar.EquippedProps);

        StandOf(ClassStands.Traveller).GetInteractionModule()!.Interact();

        // The same axe still being there shows that the second choice handed out nothing new.
        Assert.Equal(("class_default", "Axe", false), (_yard.Aim.AppliedClass, axe.PropData.Name, axe.IsDeleted));
    }

    [Fact]
    public void ChoosingAClassWipesAllThatIsCarriedAndOnlyItsStandDances()
    {
        _yard.Give(Breakables.Stone);

        StandOf(ClassStands.Prospector).GetInteractionModule()!.Interact();
        // Gives the chosen stand's animator time to leave Idle.
        _yard.App.Step(2);

        Assert.Equal(["Pickaxe", "Dynamite", "Dynamite"], Carried);
        Assert.Empty(Stage.Find<PlayerStorageUI>(includeInactive: true)!.Slots);
        Assert.Equal(
            [("Select", true), ("Select", true), ("Selected", false), ("Select", true)],
            ClassStands
                .All.Select(StandOf)
                .Select(stand => (stand.GetInteractionModule()!.InteractionText, AnimatorOf(stand).IsIn("Idle")))
        );

        // Wearing another skin applies its class at once, with no frame in between, and takes the
        // prospector's items away.
        SkinController.Instance.SetSelectedSkin("Bako");
        Assert.Equal(["Axe"], Carried);
    }

    [Fact]
    public void TheCardCountsPropsByNameAndSkipsMissingOnes()
    {
        var stand = StandOf(ClassStands.Prospector);
        var spot = stand.Owner.Get<ClassSpot>();
        // A missing entry goes first, so the card must skip it and still count the rest.
        spot._props = [null, .. spot._props];

        _yard.Move(_yard.Player, stand.Owner.Position + Vector3.Back * 3);

        Assert.Equal(
            ["Prospector", "Pickaxe x1", "Dynamite x2"],
            Yard.TextsUnder(PropBillboardPreviewsPool.Instance.Current!)
        );
    }

    [Fact]
    public void StandsRestWhenThePlayerLeavesAndGoWhenThePlayerIsFar()
    {
        var stand = StandOf(ClassStands.Sheriff);
        List<(bool IsShown, bool IsAnimated)> states = [];

        // At 60 m the stand shows but rests, at 200 m it is gone, and coming back to 10 m must
        // restore both.
        foreach (var metres in new[] { 60, 200, 10 })
        {
            _yard.Move(_yard.Player, stand.Owner.Position + Vector3.Back * metres);
            states.Add((stand.Owner.IsActive, AnimatorOf(stand).Enabled));
        }

        Assert.Equal([(true, false), (false, false), (true, true)], states);
    }

    /// <summary>
    /// Inactive objects are included because the animator is also asked for while the stand is
    /// hidden.
    /// </summary>
    private static Animator AnimatorOf(InteractiveProp stand) =>
        stand.Owner.FindInChildren<Animator>(includeInactive: true)!;

    private static InteractiveProp StandOf(PropKind kind) =>
        Stage.FindAll<InteractiveProp>().Single(prop => prop.PropData == kind.Data);
}
