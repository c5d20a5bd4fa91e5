/*
 * Tests behaviours tied to the activity of scene objects: two that switch targets off under a
 * condition, and one that reports its own object being shown or hidden.
 */
using Haven.Game.Shell.Behaviours;

namespace Haven.Game.Tests.Shell;

public sealed class ObjectSwitchTests : ScreenRig
{
    [Fact]
    public void OnlyASwitchConfiguredForIosActs()
    {
        foreach (var platform in Enum.GetValues<PlatformType>())
        {
            var target = SceneObject.Spawn("Target");

            // The switch acts as soon as it is added; no frame is stepped before the check.
            SceneObject.Spawn("Switch").Add(new SetObjectsActiveIf { _platformType = platform, _objects = [target] });

            Assert.Equal(platform != PlatformType.IOS, target.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(1, false, true)]
    public void OnlyTheFirstSessionOnAndroidSwitchesTheFirstEntryObjects(int session, bool android, bool stays)
    {
        // Stored before the scene is built, because the switch reads it while being built. Only
        // session 1 together with the Android flag turns the target off.
        Resolve<DataLoader>().PlayerData.SessionNumber = session;
        SceneObject target = null!;

        App.Build(root =>
        {
            target = root.Child("Target");
            root.Add(new SetObjectsActiveOnPlayerFirstEntry { _sceneObjects = [target], _android = android });
        });

        Assert.Equal(stays, target.ActiveSelf);
    }

    [Fact]
    public void AShownObjectAsksForTheCursorAndGivesItBackWhenHidden()
    {
        List<int> asked = [];
        // Subscribed before the panel exists, or the first request would be missed. Each 1 is
        // matched by a -1 on hiding, so the values can be summed.
        Resolve<ISubscriber<AdjustCursorVisibilityEvent>>().Subscribe(message => asked.Add(message.Value));
        SceneObject panel = null!;
        App.Build(root => panel = root.Child("Panel").Add(new SendCursorAdjustEventOnActivityChanged()).Owner);

        panel.SetActive(false);
        panel.SetActive(true);

        Assert.Equal([1, -1, 1], asked);
    }
}
