/*
 * Chooses the attribution token for the current platform and starts the service with it, once the
 * component starts. The tokens, environment flag and log level are fields that must be set before
 * OnStart runs.
 */
namespace Haven.Game.Analytics.Attribution;

/// <summary>Starts the install attribution service with the token of this store's build. Web portals have none.</summary>
internal sealed class AdjustInitialization : Component
{
    internal required string _googleToken;
    internal required string _iosToken;
    internal required string _amazonToken;
    internal required string _samsungToken;
    internal bool _productionBuild;
    internal AttributionLogLevel _adjustLogLevel;

    [Inject]
    private readonly PlatformService _platformService = null!;

    protected override void OnStart()
    {
        var token = _platformService.Platform switch
        {
            PlatformType.Android => _googleToken,
            PlatformType.IOS => _iosToken,
            PlatformType.Amazon => _amazonToken,
            PlatformType.Samsung => _samsungToken,
            _ => null,
        };
        // A platform outside the four has a null token, and the service is then not started.
        if (token is not null)
        {
            // Without the production flag, the service runs in its sandbox.
            var environment = _productionBuild ? AttributionEnvironment.Production : AttributionEnvironment.Sandbox;
            Outside.Installs.Start(new(token, environment) { LogLevel = _adjustLogLevel });
        }
    }
}
