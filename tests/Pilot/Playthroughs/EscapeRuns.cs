namespace Haven.Pilot.Playthroughs;

/// <summary>Each escape from its first room to its win popup, without a death or a teleport.</summary>
internal sealed class EscapeRuns : Script
{
    [Playthrough(nameof(LocationId.EscapeFromPrison))]
    public void Prison() => PlayToTheEnd(LocationId.EscapeFromPrison);

    [Playthrough(nameof(LocationId.EscapeFromSchool))]
    public void School() => PlayToTheEnd(LocationId.EscapeFromSchool);

    [Playthrough(nameof(LocationId.EscapeFromCapybara))]
    public void Capybara() => PlayToTheEnd(LocationId.EscapeFromCapybara);

    [Playthrough(nameof(LocationId.EscapeFromChef))]
    public void Chef() => PlayToTheEnd(LocationId.EscapeFromChef);
}
