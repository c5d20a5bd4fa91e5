namespace Haven.Engine;

/// <summary>
/// Holds the game still behind something that covers it, without touching what the game has set. Until the hold is
/// disposed game time stands, the cursor is free, and of all input only the pointer, Esc and Enter come through, with
/// the keys that the cover answers to itself.
/// </summary>
public sealed class GameHold : IDisposable
{
    private readonly Application _application = Application.Current;

    /// <summary>As for a <see cref="Modal"/>: a hold that answers a press was expected, and is in sight at once.</summary>
    private readonly Arrival _arrival = Arrival.Now;

    private GameHold(Key[] answers)
    {
        Answers = answers;
        _application.Holds.Add(this);
    }

    /// <summary>True from the moment a hold begins, before game time has stood for a frame.</summary>
    public static bool IsAnyHeld => Application.Current.Holds.Count > 0;

    /// <summary>Whether what covers the game has been shown since before the input of the running frame.</summary>
    private bool IsInSight => _arrival.IsShownBy(InputMoment.Now);

    /// <summary>Keys that come through as long as no other hold keeps them out.</summary>
    internal IReadOnlyList<Key> Answers { get; }

    /// <param name="answers">The keys of the cover's own buttons.</param>
    public static GameHold Begin(params Key[] answers) => new(answers);

    public void Dispose() => _application.Holds.Remove(this);

    /// <summary>
    /// Whether no cover has been shown yet: the keys of the frame in which the first one is shown were pressed before
    /// anyone could see it, and were meant for the game.
    /// </summary>
    internal static bool AreAllNew(List<GameHold> holds)
    {
        foreach (var hold in holds)
        {
            if (hold.IsInSight)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The keys that every one of the holds lets through.</summary>
    internal static IReadOnlyCollection<Key> AnsweredByAll(IReadOnlyList<GameHold> holds)
    {
        if (holds.Count == 0)
        {
            return [];
        }

        var keys = new HashSet<Key>(holds[0].Answers);
        foreach (var hold in holds.Skip(1))
        {
            keys.IntersectWith(hold.Answers);
        }

        return keys;
    }
}
