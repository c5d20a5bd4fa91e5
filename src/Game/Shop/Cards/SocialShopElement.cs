namespace Haven.Game.Shop.Cards;

/// <summary>Opens the game's social channel.</summary>
internal sealed class SocialShopElement : ShopElementBase
{
    /// <summary>Titles the card, whatever record it is given.</summary>
    internal required SocialShopElementData data;

    /// <summary>Empty unless the services file sets it.</summary>
    public static string Link => Outside.Link("social");

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        base.SetData(data, background, cardPlacement);
        UpdateText();
    }

    public override void UpdateText() => titleText?.Text = data.Title;

    public override void OnClick() => HostSystem.OpenLink(Link);
}
