/*
 * Imitates the loading of one ad unit at a time for a format, with the outcome decided by the
 * service settings. Load defers to FinishLoad, which keeps the unit's identifier or null and
 * raises Loaded or LoadFailed. Subclasses build on this state through IsLoaded and Unload, and
 * report through CountImpression.
 */
namespace Haven.Services.Ads;

/// <summary>The loading and the counting that the local ads of every format share.</summary>
public abstract class LocalAds(LocalAdMediation mediation, AdFormat format) : IAds
{
    private const string NetworkName = "House";

    private string? _loadedUnitId;
    private bool _isLoading;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<string, AdInfo>? RevenuePaid;

    public AdFormat Format => format;

    public int Impressions { get; private set; }

    private protected LocalAdMediation Mediation => mediation;

    private bool Fills => ServiceSettings.Current.FilledFormats.Contains(format);

    public void Load(string adUnitId)
    {
        // A request made while another is pending is dropped, even for a different unit: Load("a")
        // then Load("b") before the reply loads only "a".
        if (!_isLoading)
        {
            _isLoading = true;
            Reply.Later(() => FinishLoad(adUnitId));
        }
    }

    internal string Describe() =>
        $"{format}: {(Fills ? "fills" : "no fill")}, {(_loadedUnitId is null ? "not loaded" : "loaded")}, "
        + $"shown {Impressions}";

    private protected bool IsLoaded(string adUnitId) => _loadedUnitId == adUnitId;

    private protected void Unload() => _loadedUnitId = null;

    // The game's own placards earn nothing, but they are reported like any impression.
    private protected void CountImpression(string adUnitId)
    {
        Impressions++;
        RevenuePaid?.Invoke(adUnitId, new(adUnitId, format.ToString(), NetworkName, Placement: "", Revenue: 0));
    }

    private void FinishLoad(string adUnitId)
    {
        // Cleared before the events are raised, so that a handler can call Load again at once.
        _isLoading = false;
        // Whether the format fills is read now, not when the load was asked for. A failure also
        // forgets a unit loaded earlier.
        _loadedUnitId = Fills && adUnitId != "" ? adUnitId : null;
        mediation.Trace(Describe());
        if (_loadedUnitId is null)
        {
            LoadFailed?.Invoke(Fills ? "The ad unit has no identifier." : "No fill.");
        }
        else
        {
            Loaded?.Invoke();
        }
    }
}
