namespace Haven.Content.Props.Effects;

/// <summary>Says what the solids on its object, which are neither props nor anything with health, are made of.</summary>
internal sealed class SolidStuff(PropStuff stuff) : Component
{
    public PropStuff Stuff => stuff;
}
