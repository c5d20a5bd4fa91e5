using Haven.Content.App.Sounds;
using Haven.Content.Courses;
using Haven.Content.Debugging;
using Haven.Content.Hub;
using Haven.Content.Hub.Riding;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Shell;
using Haven.Content.Train.Driving;
using Haven.Content.Train.Land;
using Haven.Content.Train.Places;
using Haven.Game.Players.Inputs;
using Haven.Game.Train;
using Haven.Game.Train.Track;

namespace Haven.Content.Train;

/// <summary>The journey by train across the frontier.</summary>
internal static class GrimlineScene
{
    private const float DaySeconds = 360;

    /// <summary>How long before dusk the night is told of: time enough to get back aboard from a place off the line.</summary>
    private const float NightWarningSeconds = 25;

    /// <summary>The haze is complete where the track may end, so no chunk is seen to appear.</summary>
    private const float Sight = ChunkGenerator._generateChunkZThreshold - 2;

    public static void Build(SceneObject root)
    {
        var day = AddSky(root);
        SceneAudio.AddThemes(root);
        root.Child("Wind").AddAmbience(TrainSounds.Wind, 0.12f);

        var player = PlayerRigs.FirstPerson(root, Stations.Arrival, Stations.ArrivalYaw);
        Hoverboards.AddTo(player);
        var hud = PropRig.AddTo(root, player, JourneyHud.TopBand);
        root.Add(
            new GrimlineSceneInstaller
            {
                _inputController = PlayerRigs.InputOf(root),
                _petHub = PetHubServices.AddIdle(root),
            }
        );
        Chunks.AddGenerator(root.Child("Track"), player.View);
        JourneyHud.AddTo(hud, SteamEngine.AddTo(root), day);

        InteractionPrompt.AddTo(root);
        PauseScreen.Add(root, KeyTips.Train);
        DebugScreens.Add(root);
    }

    private static DaySchedule AddSky(SceneObject root)
    {
        var time = DayAndNight.AddTo(
            root,
            new Atmosphere
            {
                SkyColor = Frontier.Sky,
                FogColor = Frontier.Dust,
                FogStart = 85,
                FogEnd = Sight,
                Cloudiness = 0.35f,
                AmbientSky = Color.Hex(0xa9b0c8),
                AmbientEquator = Color.Hex(0xc2b2a6),
                AmbientGround = Color.Hex(0xbc9a78),
                MoonIntensity = 0.4f,
            }
        );
        time._globalLight.Owner.Turned(48, 38, 0);
        (time._dayTimeInSeconds, time._dayNightSwitchTime, time._dayLightIntensity) = (DaySeconds, 10, 1.15f);
        time._globalLight.Intensity = time._dayLightIntensity;

        // A driver needs to see further into the night than someone on foot.
        (time._fog._nightStart, time._fog._nightEnd) = (25, 140);
        time._nightFogColor = Color.Hex(0x232a4c);
        Skyline.AddTo(root);
        return root.Add(
            new DaySchedule
            {
                _time = time,
                _duskHour = 20,
                _dawnHour = 5,
                _warningHours = NightWarningSeconds / DaySeconds * 24,
            }
        );
    }
}
