using Haven.Game.Shop.Locations;
using Haven.Services.Ads;

namespace Haven.Pilot.Playthroughs;

/// <summary>An interstitial that comes due while a location's Play is being clicked waits, and the location loads.</summary>
internal sealed class AdOverAClickPlaythrough : HubScript
{
    /// <summary>As for a player who has spent the session's ad delay before coming to the hub.</summary>
    private const string Services = """{"remote": {"first_s_ad_delay": 0}}""";

    public AdOverAClickPlaythrough() => File.WriteAllText(Path.Combine(DataFolder, "services.json"), Services);

    private static LocalAdMediation Ads => (LocalAdMediation)Outside.Ads;

    [Playthrough("ad over a click")]
    public void Play()
    {
        Step("a press on Play held while the ad comes due is still a click, and the ad waits for the next request");
        VisitHub();
        Press(Key.M);
        Click("Locations");
        Idle(0.5f);
        var card = Stage
            .FindAll<BaseLocationShopElement>()
            .Find(each => each.IsBought() && each.locationData!.LocationID == LocationId.CubrantVask);
        PointAt((card ?? throw Failure("Cubrant Vask has no card to play it.")).Owner.FindInChildren<Button>()!.Owner);
        KeyDown(Key.MouseLeft);
        Idle(6);
        Expect(Ads.Showing is null, "no ad over a press");
        KeyUp(Key.MouseLeft);
        ArriveIn(LocationId.CubrantVask);
        Expect(Ads.Showing is null);
    }
}
