/*
 * Turns each playthrough's name into a test case and runs it by that name. Hand picks the names
 * for one nested class, and Play looks the playthrough up again. The split matters because xUnit
 * runs the cases of one class one after another, but separate classes in parallel.
 */
using Haven.Pilot;

namespace Haven.Game.Tests;

/// <summary>Every playthrough, headless. They are dealt out over several classes, which the runner plays side by side.</summary>
public static class PlaythroughTests
{
    /// <summary>
    /// This must match the nested classes, which ask for hands 0 to 3. With 5, the playthroughs at
    /// places 4, 9 and so on would never run.
    /// </summary>
    private const int HandCount = 4;

    public static TheoryData<string> Hand(int index) =>
        [.. Playthrough.All.Where((_, place) => place % HandCount == index).Select(playthrough => playthrough.Name)];

    private static void Play(string name) => Playthrough.Named(name)!.Run();

    [Trait("Kind", "Playthrough")]
    public sealed class First
    {
        [Theory]
        [MemberData(nameof(Hand), 0, MemberType = typeof(PlaythroughTests))]
        public void Passes(string name) => Play(name);
    }

    [Trait("Kind", "Playthrough")]
    public sealed class Second
    {
        [Theory]
        [MemberData(nameof(Hand), 1, MemberType = typeof(PlaythroughTests))]
        public void Passes(string name) => Play(name);
    }

    [Trait("Kind", "Playthrough")]
    public sealed class Third
    {
        [Theory]
        [MemberData(nameof(Hand), 2, MemberType = typeof(PlaythroughTests))]
        public void Passes(string name) => Play(name);
    }

    [Trait("Kind", "Playthrough")]
    public sealed class Fourth
    {
        [Theory]
        [MemberData(nameof(Hand), 3, MemberType = typeof(PlaythroughTests))]
        public void Passes(string name) => Play(name);
    }
}
