namespace Haven.Game.Tests.WholeGame;

/// <summary>The components that no location or template holds, and why.</summary>
internal static class UnplacedList
{
    public static readonly (string Reason, string[] Components)[] Reasons =
    [
        ("Lives in the boot scene, which is gone before play begins", ["BootManager"]),
    ];
}
