namespace Haven.Engine.UI;

/// <summary>A frame's input: the frame in which it was read, and the real time at its start.</summary>
public readonly record struct InputMoment(int Frame, float RealTime)
{
    public static InputMoment Now => new(Time.Frame, Time.RealNow);
}

/// <summary>
/// When something that covers the game came up, and so whether the player could have seen it by the time of an input.
/// What a press or a key brought up was expected, and is in sight at once. What comes up by itself is first shown at
/// the end of the frame in which it came: a key pressed before then was meant for the game.
/// </summary>
internal readonly record struct Arrival(InputMoment At)
{
    /// <summary>
    /// About the quickest that anyone holds back a click on seeing something come up where it was aimed: a pointer is
    /// brought to its mark, and the button is pressed there, without a look at what has just appeared over it.
    /// </summary>
    public const float ReactionSeconds = 0.25f;

    public static Arrival Expected => new(new InputMoment(int.MinValue, float.NegativeInfinity));

    /// <summary>Of something that comes up now: expected if it answers a press or a key.</summary>
    public static Arrival Now => PointerDelivery.IsAnswering ? Expected : new(InputMoment.Now);

    /// <summary>Whether it had been on screen before the input was read.</summary>
    public bool IsShownBy(InputMoment input) => input.Frame > At.Frame + 1;

    /// <summary>Whether it had been on screen long enough before a press of the pointer for the press to be aimed at it.</summary>
    public bool IsSeenBy(InputMoment press) => IsShownBy(press) && press.RealTime - At.RealTime >= ReactionSeconds;
}
