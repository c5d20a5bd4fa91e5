namespace Haven.Services.Attribution;

/// <summary>Whether reports count as real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How much the install service logs.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>How the install service is started. Not a record, whose text form would show the token.</summary>
public sealed class AttributionConfig(string appToken, AttributionEnvironment environment)
{
    public string AppToken => appToken;
    public AttributionEnvironment Environment => environment;
    public AttributionLogLevel LogLevel { get; set; }
}

/// <summary>The revenue of one impression, as the install service takes it.</summary>
public sealed record InstallAdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string Network,
    string Unit,
    string Placement
);

/// <summary>The attribution service that knows each store's build by its app token.</summary>
public interface IInstallAttribution
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(InstallAdRevenue revenue);
}

internal sealed class LocalInstallAttribution : IInstallAttribution
{
    private const string Service = "installs";

    public void Start(AttributionConfig config) =>
        AnalyticsJournal.Append(Service, "start", new { config.Environment, config.LogLevel });

    public void TrackAdRevenue(InstallAdRevenue revenue) => AnalyticsJournal.Append(Service, "ad_revenue", revenue);
}
