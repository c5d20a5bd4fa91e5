/*
 * Drives the debug menu and the teleporter through a composed app, by raising clicks, flipping
 * toggles and setting keys, then reads the resulting state. The constructor loads the debug
 * screens with a money controller and shows the menu, so a test starts with the menu just opened.
 * The teleport test loads a further scene with a player, and the switch test spawns its own
 * canvases and camera beside the menu.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Debugging;
using Haven.Content.Players;
using Haven.Engine.Tests;
using Haven.Game.Debugging;
using Haven.Game.Players;
using Haven.Game.Players.Inputs;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Tests.Debugging;

public sealed class DebugMenuTests : IDisposable
{
    private readonly TestApp _app = ComposedApp.Launch();
    private readonly DebugMenu _menu;

    public DebugMenuTests()
    {
        _app.Load(root =>
        {
            root.Add(TestApp.Installer(container => container.Bind<FurvMoneyController>().WithInterfaces().Eager()));
            DebugScreens.Add(root);
        });
        // The search includes inactive objects, as the menu may be hidden until the next line
        // shows it.
        _menu = Stage.Find<DebugMenu>(includeInactive: true)!;
        _menu.SetActive(true);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The soft buttons add 10^6, 10^12 and 10^18, so a click paid twice or lost shows up in its
    /// own digit group of the sum; the hard button accounts for the 1000.
    /// </summary>
    [Fact]
    public void TheMoneyButtonsPayOnceEach()
    {
        Array.ForEach([_menu._add1MButton, _menu._add1TButton, _menu._add1QntButton, _menu._add10HardButton], button =>
            button.RaiseClick()
        );

        var money = _app.Resolve<FurvMoneyController>();
        Assert.Equal((new SoftValue(1_000_001_000_001_000_000), 1000), (money.SoftAmount, money.HardAmount));
    }

    [Fact]
    public void ReopeningThePanelWhileItClosesKeepsItOpen()
    {
        // The click comes 0.1 seconds after the menu is shown, and the 0.5 seconds that follow
        // give an unfinished close time to hide the panel or leave it half faded.
        _app.Run(0.1);
        _menu._debugMenuButton.RaiseClick();
        _app.Run(0.5);

        Assert.Equal((true, 1f), (_menu._debugMenuRectTransform.Owner.IsActive, _menu._debugMenuCanvasGroup.Alpha));
    }

    [Fact]
    public void ADigitTeleportsThePlayerIfItHasAPlace()
    {
        _app.Load(root =>
        {
            root.Add(TestApp.Installer(container => container.BindCharacterInput(PlayerRigs.InputOf(root))));
            PlayerRigs.ThirdPerson(root, default, yaw: 0);
            root.Add(
                new DebugTeleporter { _positions = [root.Child("A", new(10, 0, 0)), root.Child("B", new(20, 0, 0))] }
            );
        });

        // Digit 2 picks the second place, at X = 20. Digit 3 has no place, so the player must
        // still be at 20 after it.
        foreach (var key in new[] { Key.Digit2, Key.Digit3 })
        {
            _app.Devices.SetKey(key, isDown: true);
            _app.Step(3);
            Assert.Equal(20, PlayerReference.Instance.View.Position.X, tolerance: 0.01);
        }
    }

    [Fact]
    public void TheUISwitchesBringBackOnlyWhatTheyHid()
    {
        var root = SceneObject.Spawn("World");
        // The idle canvas is hidden before the switches are touched; it must stay hidden when they
        // come back on, while the sign returns.
        var (sign, idle) = (root.WorldCanvas("Sign", default, 1, 1), root.WorldCanvas("Idle", default, 1, 1).Hidden());
        var hud = root.ScreenCanvas(DebugMenu.GameplayCanvasName);
        var camera = root.Add(new UICameraTag { _camera = root.Add(new Camera()) }).Camera;

        _menu._enableWorldUIToggle.IsOn = _menu._enableScreenUIToggle.IsOn = false;
        // The camera's far plane is part of the switch: 6 while the UI is off and 50 once it is on
        // again.
        Assert.Equal((false, false, 6f), (sign.IsLive, hud.IsLive, camera.Far));

        _menu._enableWorldUIToggle.IsOn = _menu._enableScreenUIToggle.IsOn = true;
        Assert.Equal((true, false, true, 50f), (sign.IsLive, idle.IsLive, hud.IsLive, camera.Far));
    }
}
