namespace Haven.Game.Ads.Placards;

/// <summary>A full-screen ad, and the location that it advertises.</summary>
internal sealed record LocationPlacard(LocationId Location, Template<AdPlacard> Placard);

/// <summary>Puts on screen what the local ad back end says is showing: a placard, the banner, its debugger.</summary>
internal sealed class LocalAdsView : Component
{
    /// <summary>
    /// Shown in turn, from a random first one, passing over the one of the location the player is in and the one of
    /// the location they have just left.
    /// </summary>
    internal required LocationPlacard[] _placards;
    internal required Template<AdBanner> _banner;
    internal required Template<MediationDebuggerPanel> _debugger;

    [Inject]
    private readonly Container _container = null!;

    private int? _turn;
    private string? _left;
    private AdPlacard? _shownPlacard;
    private AdBanner? _shownBanner;
    private MediationDebuggerPanel? _shownDebugger;

    protected override void OnCreate() => Stage.SceneUnloaded += OnSceneUnloaded;

    protected override void OnDestroy() => Stage.SceneUnloaded -= OnSceneUnloaded;

    protected override void LateUpdate()
    {
        if (Outside.Ads is not LocalAdMediation ads)
        {
            return;
        }

        if (ads.Showing is { } ad && !_shownPlacard.IsAlive)
        {
            _shownPlacard = _container.Copy(NextPlacard(), Owner);
            _shownPlacard.Present(ad);
        }

        if (ads.Banner.IsVisible && !_shownBanner.IsAlive)
        {
            _shownBanner = _container.Copy(_banner, Owner);
            _shownBanner.Present(ads.Banner);
        }

        if (ads.IsDebuggerOpen && !_shownDebugger.IsAlive)
        {
            _shownDebugger = _container.Copy(_debugger, Owner);
            _shownDebugger.Present(ads);
        }
    }

    private Template<AdPlacard> NextPlacard()
    {
        var turn = (_turn + 1 ?? Rng.Range(0, _placards.Length)) % _placards.Length;
        for (var passed = 0; passed < _placards.Length - 1 && IsJustVisited(_placards[turn].Location); passed++)
        {
            turn = (turn + 1) % _placards.Length;
        }

        _turn = turn;
        return _placards[turn].Placard;
    }

    private bool IsJustVisited(LocationId location) =>
        location.ToString() is var name && (name == Stage.Active.Name || name == _left);

    private void OnSceneUnloaded(Scene scene) => _left = scene.Name;
}
