namespace Haven.Content.Forest;

/// <summary>What a food's card says it gives, and how a carrot comes out of the ground.</summary>
internal static class FoodTerms
{
    /// <summary>Filled with the stamina that the food gives back.</summary>
    public const string StaminaGain = "+{0} stamina";

    public const string PullUp = "Grab it and look up to pull it out";

    public static readonly TermTable Terms = new()
    {
        { StaminaGain, "+{0} de energía", "+{0} к силам" },
        { PullUp, "Agárrala y mira hacia arriba para arrancarla", "Схватите и посмотрите вверх, чтобы вытащить" },
    };
}
