namespace Haven.Game.Shell.Popups;

/// <summary>The popups that can be asked for.</summary>
internal enum PopupType
{
    RateUs,
    NoInternet,
    Win,
    Lose,
    Brindlepop,
    SingleCard,
    ConfirmPayment,
    StarterCharacter,
    CoffeeBreak,
    DailyReward,
    LocationsOffer,
}

/// <summary>The template of each popup; its root carries the popup's component.</summary>
internal sealed class PopupsDatabase : ConfigBase
{
    internal Dictionary<PopupType, Template> _popupTemplates = [];

    public IReadOnlyDictionary<PopupType, Template> PopupTemplates => _popupTemplates;
}
