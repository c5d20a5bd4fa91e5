/*
 * Keeps each pairing in three places at once: the dictionary, under the pair in the order given,
 * and the list of each of its two fixtures. Begin and End change all three and then pass the
 * pairing to the reports.
 */
namespace Haven.Engine.Physics.Simulation;

/// <summary>The pairings of one kind, found by pair or by collider; adding and ending one queues its report.</summary>
internal sealed class PairingSet(Reports reports, bool areOverlaps)
{
    private readonly Dictionary<(Fixture, Fixture), Pairing> _byPair = [];

    public List<Pairing> Of(Fixture fixture) => areOverlaps ? fixture.Overlaps : fixture.Contacts;

    public Pairing? Find(Fixture first, Fixture second) =>
        _byPair.GetValueOrDefault((first, second)) ?? _byPair.GetValueOrDefault((second, first));

    /// <summary>
    /// Call only after Find has returned null: Add throws on the same order, but the reverse order
    /// would go in as a second pairing.
    /// </summary>
    public Pairing Begin(Fixture first, Fixture second)
    {
        var pair = new Pairing(first, second, areOverlaps);
        _byPair.Add((first, second), pair);
        Of(first).Add(pair);
        Of(second).Add(pair);
        reports.Began(pair);
        return pair;
    }

    public void End(Pairing pair)
    {
        _byPair.Remove((pair.First, pair.Second));
        Of(pair.First).Remove(pair);
        Of(pair.Second).Remove(pair);
        reports.Ended(pair);
    }

    public void EndAll(Fixture fixture)
    {
        // End shortens this same list, so the last is taken until none remain.
        while (Of(fixture) is [.., var pair])
        {
            End(pair);
        }
    }
}
