/*
 * Holds the meshes of a bicycle and the points at which they join, for BikeRig to assemble. Frame
 * and the axle points are measured from the ground between the wheels, with z forward; Fork and
 * Handlebar are measured from the top of the head tube, and Wheel, Crank and Pedal from their own
 * centres. The points are used both to draw the frame and to place the parts, so moving one moves
 * both.
 */
namespace Haven.Content.Players;

/// <summary>The parts of a chunky stunt bike. Those that spin are drawn with their axle along z.</summary>
internal static class BikeModels
{
    /// <summary>
    /// Also the height of both axles, so that the tyres touch y = 0.
    /// </summary>
    public const float WheelRadius = 0.38f;
    public const float CrankRadius = 0.13f;

    /// <summary>From the top of the head tube down to the front axle.</summary>
    public const float ForkLength = 0.62f;

    public static readonly Vector3 RearAxle = new(0, WheelRadius, -0.62f);
    public static readonly Vector3 FrontAxle = new(0, WheelRadius, 0.62f);
    public static readonly Vector3 CrankAxle = new(0, 0.4f, -0.06f);
    /// <summary>
    /// Must agree with the front axle, ForkLength and the rig's Rake: 0.38 + 0.62 * cos 18.8° =
    /// 0.967 and 0.62 - 0.62 * sin 18.8° = 0.42. If one changes alone, the front wheel leaves
    /// FrontAxle.
    /// </summary>
    public static readonly Vector3 HeadTube = new(0, 0.967f, 0.42f);
    public static readonly Vector3 Saddle = new(0, 0.9f, -0.27f);

    /// <summary>The right one, from the top of the head tube.</summary>
    public static readonly Vector3 Grip = new(0.37f, 0.33f, 0);

    private static readonly Color Paint = Palette.Red;
    private static readonly Color Rubber = Color.Hex(0x2c2f38);

    public static readonly Model Frame = new(m =>
    {
        var seatTube = new Vector3(0, 0.72f, -0.2f);
        // A quarter of the way to the axle, so the head tube lies along the fork's line and ends
        // 0.155 down, just past the fork's start at 0.14.
        var headFoot = Vector3.Lerp(HeadTube, FrontAxle, 0.25f);
        // The chain is drawn outside Mirrored, as it runs on the right only. Its x of 0.1 matches
        // the chainring, which Crank draws between 0.09 and 0.11 along its axle.
        m.Rod(CrankAxle, seatTube, 0.045f, Paint)
            .Rod(seatTube, HeadTube - Vector3.Up * 0.04f, 0.045f, Paint)
            .Rod(CrankAxle, headFoot, 0.055f, Paint)
            .Rod(headFoot, HeadTube, 0.06f, Paint)
            .Rod(seatTube, Saddle, 0.028f, Palette.Steel)
            .Block(Saddle, new(0.26f, 0.09f, 0.36f), Rubber, 0.04f)
            .Glowing(lamp =>
                lamp.Block(Saddle + new Vector3(0, -0.09f, -0.1f), new(0.1f, 0.07f, 0.04f), Palette.FlameRed)
            )
            .Rod(
                CrankAxle + new Vector3(0.1f, 0.12f, 0),
                RearAxle + new Vector3(0.1f, 0.05f, 0),
                0.012f,
                Palette.Iron,
                4
            )
            .Mirrored(side =>
            {
                // Just outside the hub, which reaches 0.1 to each side, so the stays clear the
                // wheel. The pegs go on from here to 0.24.
                var dropout = RearAxle + Vector3.Right * 0.11f;
                side.Rod(seatTube, dropout, 0.028f, Paint)
                    .Rod(CrankAxle, dropout, 0.028f, Paint)
                    .Rod(dropout, dropout + Vector3.Right * 0.13f, 0.035f, Palette.Steel);
            });
    });

    /// <summary>
    /// The tyre's top is 0.62 - 0.38 = 0.24 below the origin, so the legs must be spread to 0.11
    /// before that, as they are at 0.22.
    /// </summary>
    public static readonly Model Fork = new(m =>
        m.Mirrored(side =>
            side.Tube(
                [new(0, -0.14f, 0), new(0.11f, -0.22f, 0), new(0.11f, -ForkLength, 0)],
                0.04f,
                0.028f,
                Palette.Yellow
            )
        )
    );

    public static readonly Model Handlebar = new(m =>
        m.Rod(Vector3.Zero, new(0, 0.1f, 0), 0.04f, Palette.Steel)
            .Block(new(0, 0.2f, 0.05f), new(0.27f, 0.21f, 0.03f), Palette.Yellow, 0.015f)
            .Box(new(0, 0.2f, 0.065f), new(0.04f, 0.13f, 0.02f), Rubber)
            .Mirrored(side =>
                side.Tube(
                        [new(0, 0.08f, 0), new(0.12f, 0.1f, 0), new(0.2f, Grip.Y, 0), Grip],
                        0.026f,
                        0.026f,
                        Palette.Steel
                    )
                    .Rod(
                        Grip - Vector3.Right * 0.09f,
                        Grip + Vector3.Right * 0.13f,
                        0.042f,
                        Rubber,
                        cap: Palette.Yellow
                    )
            )
    );

    /// <summary>
    /// The tyre's outer edge is (WheelRadius - 0.07) + 0.07, which is WheelRadius itself. Around
    /// repeats about the vertical, so the hub is pitched by 90 degrees to lay the spokes in the
    /// wheel's plane.
    /// </summary>
    public static readonly Model Wheel = new(m =>
        m.Ring(Vector3.Zero, Vector3.Forward, WheelRadius - 0.07f, 0.07f, Rubber, 16, 6)
            .Ring(Vector3.Zero, Vector3.Forward, WheelRadius - 0.14f, 0.035f, Palette.Yellow, 16, 4)
            .Rod(Vector3.Back * 0.1f, Vector3.Forward * 0.1f, 0.055f, Palette.Steel, 8)
            .At(Vector3.Zero, new(90, 0, 0), hub =>
                hub.Around(5, spoke =>
                    spoke.Beam(Vector3.Zero, Vector3.Forward * (WheelRadius - 0.14f), 0.05f, 0.035f, Palette.White)
                )
            )
    );

    /// <summary>
    /// The arm at +z points down and the one at -z up. BikeRig.AddPedal puts the pedals at the same
    /// ends, so the signs must change together.
    /// </summary>
    public static readonly Model Crank = new(m =>
        m.Rod(Vector3.Back * 0.15f, Vector3.Forward * 0.15f, 0.035f, Palette.Iron)
            .Rod(Vector3.Forward * 0.09f, Vector3.Forward * 0.11f, 0.125f, Palette.Steel, 10)
            .Rod(new(0, 0, 0.14f), new(0, -CrankRadius, 0.14f), 0.025f, Palette.Iron)
            .Rod(new(0, 0, -0.14f), new(0, CrankRadius, -0.14f), 0.025f, Palette.Iron)
    );

    public static readonly Model Pedal = new(m => m.Block(Vector3.Zero, new(0.14f, 0.04f, 0.18f), Rubber));
}
