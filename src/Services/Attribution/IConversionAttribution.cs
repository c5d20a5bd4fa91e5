namespace Haven.Services.Attribution;

/// <summary>The mediation service through which an ad was served.</summary>
public enum MediationNetwork
{
    Max,
}

/// <summary>The revenue of one impression, as the conversion service takes it.</summary>
public sealed record ConversionAdRevenue(
    string MonetizationNetwork,
    MediationNetwork MediationNetwork,
    string Currency,
    double Revenue
);

/// <summary>Hears where an install, or an opening of the application, came from.</summary>
public interface IConversionDataListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}

/// <summary>The attribution service that reports conversion data.</summary>
public interface IConversionAttribution
{
    void SetDebug(bool isDebug);

    void Initialize(string developerKey, string iosAppId, IConversionDataListener listener);

    void Start();

    void LogAdRevenue(ConversionAdRevenue revenue, IReadOnlyDictionary<string, string> additionalParameters);
}

internal sealed class LocalConversionAttribution : IConversionAttribution
{
    private const string Service = "conversions";

    private IConversionDataListener? _listener;
    private bool _isDebug;

    public void SetDebug(bool isDebug) => _isDebug = isDebug;

    public void Initialize(string developerKey, string iosAppId, IConversionDataListener listener) =>
        _listener = listener;

    public void Start()
    {
        AnalyticsJournal.Append(Service, "start", new { debug = _isDebug });
        Reply.Later(() => _listener?.OnConversionDataSuccess("""{"status":"Organic"}"""));
    }

    public void LogAdRevenue(ConversionAdRevenue revenue, IReadOnlyDictionary<string, string> additionalParameters) =>
        AnalyticsJournal.Append(Service, "ad_revenue", new { revenue, additionalParameters });
}
