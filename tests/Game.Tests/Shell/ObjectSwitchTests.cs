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

            SceneObject.Spawn("Switch").Add(new SetObjectsActiveIf { _platformType = platform, _objects = [target] });

            Assert.Equal(platform != PlatformType.IOS, target.ActiveSelf);
        }
    }
}
