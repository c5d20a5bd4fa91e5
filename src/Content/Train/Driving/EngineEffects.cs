/*
 * Drives the engine's smoke, brake sparks, embers, coupling rods and sounds from the state of a
 * TrainView. The constructor hangs the parts on the train's object, with the sparks and engine
 * sounds silent, and Update then sets them each frame from speed, fuel, pulling and braking. Fire
 * and Splash are ready-made styles open to other code.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Game.Train.Driving;

namespace Haven.Content.Train.Driving;

/// <summary>What is seen and heard of the engine's work: smoke, steam, sparks, the rods, the beat and the whistle.</summary>
internal sealed class EngineEffects : Component
{
    /// <summary>How fast a sound comes and goes, in volume per second.</summary>
    private const float FadeRate = 1.2f;

    private static readonly Model Billow = new(m => m.Blob(default, new(0.5f), Color.White));

    public static readonly ParticleStyle Fire = Particles.Flames() with
    {
        Area = new(0.38f, 0.03f, 0.12f),
        Size = (0.35f, 0.55f),
        Lifetime = (0.45f, 0.7f),
        Rate = 28,
        FollowsOwner = true,
    };

    /// <summary>
    /// Must stay below Fire, because static fields are set in textual order and the last style
    /// copies Fire. Rate 0 with Count 14 makes that copy a single burst, not a steady stream.
    /// </summary>
    public static readonly ParticleStyle[] Splash =
    [
        Particles.Flash(2.4f, Palette.FlameOrange),
        Particles.Sparks(36, Palette.FlameYellow) with
        {
            Direction = new(0, 0.6f, -1),
            Spread = 50,
            FollowsOwner = true,
        },
        Fire with
        {
            Rate = 0,
            Count = 14,
            Speed = (1.5f, 3),
            Direction = new(0, 0.7f, -1),
            Spread = 35,
        },
    ];

    /// <summary>
    /// Reads Billow, so it must be declared after it.
    /// </summary>
    private static readonly ParticleStyle Smoke = Particles.Smoke() with
    {
        Mesh = Billow,
        Colors = [Palette.White, Color.Hex(0xd9d4cf), Color.Hex(0xbcb6b4)],
        Rate = 4,
        Speed = (2.4f, 3.2f),
        Size = (0.6f, 0.85f),
        Lifetime = (2, 2.8f),
        Growth = 3.6f,
        FadeIn = 0.04f,
        Drag = 0.5f,
        Spin = 40,
    };

    private static readonly ParticleStyle BrakeSparks = Particles.Sparks(0, Palette.FlameYellow) with
    {
        Rate = 90,
        Area = new(1.3f, 0, 4),
        FollowsOwner = true,
    };

    private readonly TrainView _train;
    private readonly float _rodsCenter;
    private readonly SceneObject _rods;
    private readonly SceneObject _glow;
    private readonly ParticleEffect _smoke;
    private readonly ParticleEffect _sparks;
    private readonly AudioSource _beat;
    private readonly AudioSource _rumble;
    private readonly AudioSource _squeal;
    private bool _wasMoving;

    /// <param name="rodsCenter">Where the middle of the driving wheels is, along the train.</param>
    public EngineEffects(TrainView train, float rodsCenter)
    {
        const float Earshot = 90;
        (_train, _rodsCenter) = (train, rodsCenter);
        var root = train.Owner;
        _rods = root.Child("Rods").Show(EngineModels.CouplingRods).Owner;
        _smoke = root.Child("Smoke", EngineModels.ChimneyTop).Add(new ParticleEffect(Smoke));
        _sparks = root.Child("Sparks", new(0, 0.3f, 3)).Add(new ParticleEffect(BrakeSparks) { RateScale = 0 });
        // Glare and crackle hang under the embers, so switching this one object off puts out all
        // three.
        _glow = root.Child("Embers", EngineModels.Firebox).Show(EngineModels.Embers).Owner;
        _glow
            .Child("Glare", new(0, 0.4f, -0.45f))
            .Add(new Halo { Color = Palette.FlameOrange.WithAlpha(0.3f), Radius = 0.9f });
        _glow.AddAmbience(Ambience.Crackle, 0.3f, reach: 9);
        _beat = root.AddAmbience(TrainSounds.Beat, 0, Earshot);
        _rumble = root.AddAmbience(TrainSounds.Rumble, 0, Earshot);
        _squeal = root.AddAmbience(TrainSounds.Squeal, 0, Earshot);
    }

    protected override void Update()
    {
        // Needs maxSpeed above 0 and a Speed that is not negative, as pace is divided by the one
        // and has its root taken below.
        var (pace, isMoving, isLit) = (_train.Speed / _train.maxSpeed, _train.Speed > 0, _train.FuelAmount > 0);
        var isGrinding = isMoving && _train.IsBraking;
        // True only on the frame when the train goes from standing to moving, so the whistle
        // sounds once per departure.
        if (isMoving && !_wasMoving)
        {
            AudioManager.PlaySound(TrainSounds.Whistle);
        }

        _wasMoving = isMoving;
        _glow.SetActive(isLit);
        // Scales the style's 4 puffs a second: standing with a fire gives 1, pulling at half speed
        // 1 + 2 + 2 = 5, coasting at full speed 2, and no fuel 0.
        _smoke.RateScale = isLit ? 1 + (_train.IsPulling ? 2 + 4 * pace : pace) : 0;
        _sparks.RateScale = isGrinding ? 1 : 0;

        Follow(_beat, isMoving && isLit ? (_train.IsPulling ? 0.55f : 0.2f) : 0, Maths.Lerp(0.55f, 1.9f, pace));
        // The square root brings the rumble up early: at a quarter of full speed it is already at
        // half its 0.45. It ignores fuel, so a train rolling with a dead fire is still heard.
        Follow(_rumble, 0.45f * MathF.Sqrt(pace), Maths.Lerp(0.6f, 1.4f, pace));
        Follow(_squeal, isGrinding ? 0.16f : 0, Maths.Lerp(0.85f, 1.1f, pace));

        var driver = _train._wheels[0].Owner;
        // Only the offset is turned by the first wheel, not the rods themselves, so they circle
        // the axle yet stay level. Half a turn puts them one crank length below it.
        _rods.LocalPosition =
            new Vector3(0, driver.LocalPosition.Y, _rodsCenter)
            + driver.LocalRotation * (Vector3.Up * EngineModels.Crank);
    }

    /// <summary>
    /// Volume glides, so a beat rising from 0 to 0.55 takes about 0.46 s, while pitch is set at
    /// once.
    /// </summary>
    private static void Follow(AudioSource sound, float volume, float pitch) =>
        (sound.Volume, sound.Pitch) = (Maths.MoveTowards(sound.Volume, volume, FadeRate * Time.Delta), pitch);
}
