using Haven.Content.App;
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Courses;
using Haven.Content.Debugging;
using Haven.Content.Hub.Drops;
using Haven.Content.Hub.Harvesting;
using Haven.Content.Hub.Hud;
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.Riding;
using Haven.Content.Hub.World;
using Haven.Content.Players;
using Haven.Content.Shell;
using Haven.Content.Shop.Screens;
using Haven.Game.Ads;
using Haven.Game.Analytics.Senders;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Composition;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Players;
using Haven.Game.Shell.Controls;

namespace Haven.Content.Hub;

/// <summary>The pet hub, which is also the main menu: a plaza, and a row of areas that open one after the other.</summary>
internal static class FurvaleScene
{
    private static readonly Vector3 Arrival = new(0, 0, -47);

    /// <summary>Metres from the player's feet to the top of the head.</summary>
    private const float PlayerHeight = 2.2f;

    public static void Build(SceneObject root)
    {
        root.Add(
            new FurvaleSceneConfigsInstaller { _configs = [HubEconomy.FruitMachine(), HubEconomy.PotionsMachine()] }
        );
        root.Add(
            new FurvaleSceneInstaller
            {
                _inputController = PlayerRigs.InputOf(root),
                _petHub = PetHubServices.Add(root),
            }
        );
        root.Add(new CoffeeTimeAdTrigger());
        root.Add(new MainSceneOpenedEventSender());
        root.Add(new TestHarvestableTapper { _layerMask = Piles.Layer });
        SceneAudio.AddMusic(root, AppSounds.HubMusic);
        AddSky(root);

        var player = AddPlayer(root);
        // The hub's cursor is free, so its stick and jump button show, and the signs in the world keep clear of them:
        // of the jump button with room around, as of the other buttons, or a tag beside it reads as its own.
        root.FindInChildren<Joystick>(includeInactive: true)!.Owner.Add(new ScreenKeepOut());
        root.FindInChildren<CharacterJumpButton>(includeInactive: true)!.Owner.Add(HubHud.ButtonKeepOut());
        var stands = Plaza.AddTo(root.Child("Plaza"), player);
        HubAreas.AddTo(root.Child("Areas"));
        DropEmitters.Add(root);
        HitDisplays.AddDamageNumbers(root);
        InteractionPrompt.AddTo(root);

        TutorialPointers.AddTo(root, player, stands, HubHud.AddTo(root));
        PauseScreen.AddToHub(root, KeyTips.Hub);
        MainMenuScreen.Add(root);
        DebugScreens.Add(root);
    }

    private static PlayerReference AddPlayer(SceneObject root)
    {
        var player = PlayerRigs.ThirdPerson(root, Arrival, yaw: 0);
        // The eggs' tags keep off the player on the screen, where one reads as the player's own.
        player.ModelAnchor.Add(
            new ModelKeepOut { Box = new(Vector3.Up * PlayerHeight / 2, new(1.1f, PlayerHeight, 1.1f)) }
        );
        Hoverboards.AddTo(player);
        PetRig.Add(player);
        PickupDisplays.AddIncome(player);

        // The boom moves the camera itself, so the shake goes in above its holder.
        var holder = player.CameraAnchor.FindChild("CameraHolder")!;
        var shaker = player.CameraAnchor.Child("Shaker").Add(new CameraShaker());
        holder.SetParent(shaker.Owner, keepWorldPose: false);
        holder.LocalPosition *= 1.35f;
        return player;
    }

    private static void AddSky(SceneObject root)
    {
        root.Add(
            new Atmosphere
            {
                SkyColor = Color.Hex(0x4aa5f5),
                FogColor = Color.Hex(0xd2eefa),
                FogStart = 35,
                FogEnd = 150,
                AmbientSky = Color.Hex(0xaebfda),
                AmbientEquator = Color.Hex(0xb2b6bd),
                AmbientGround = Color.Hex(0xa8a590),
            }
        );
        root.AddSun(Color.Hex(0xfff3dc), intensity: 1.2f, pitch: 54, yaw: 38);
        root.Child("Birds").AddAmbience(Ambience.Birds, volume: 0.12f);
    }
}
