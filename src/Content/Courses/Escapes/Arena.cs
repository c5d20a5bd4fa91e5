/*
 * Wires a boss fight into a room. Add builds the boss, its wave template and the stars under one
 * inactive object, which a trigger near the entrance loads while the trap door reacts behind the
 * player. Controllers, alert and buttons sit on the room's core, outside that object, and so are
 * there before the fight begins. The win plays the exit door's animations and shows the stars.
 * AddRoute describes a way through the fight, timed by the size of the waves.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Courses.Escapes.Rooms;
using Haven.Game.Courses.Escapes;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Escapes;

/// <summary>The boss's fight: it drops into the middle of a ring of buttons, and sends out waves to be jumped.</summary>
internal static class Arena
{
    /// <summary>From the checkpoint to the far wall.</summary>
    public const float Length = 35;

    /// <summary>How far a wave spreads. The checkpoint lies beyond it, so nobody comes back to life in its way.</summary>
    public const float Reach = 13.5f;

    public static readonly Vector3 Middle = new(0, 0, 19);

    private const float ButtonRing = 8.2f;
    private const float WaveSeconds = 2;
    private const float WaveHeight = 0.8f;

    /// <param name="cooldown">Seconds between attacks; a jump takes about one.</param>
    public static void Add(Wiring wiring, (float Min, float Max) cooldown)
    {
        var (room, look, exit, hud) = (wiring.Room, wiring.Look, wiring.Door, wiring.Hud);
        // Stays inactive until the trigger loads it. The entrance is an object of its own, so that
        // the drop moves it while the boss's animator works on the giant inside; the capsule hangs
        // outside it and does not drop.
        var fight = room.Core.Child("Fight", Middle).Inactive();
        fight.Child("Bulk").AddCapsule(1.7f, 8, Vector3.Up * 3);
        var entrance = fight.Child("Entrance");
        // The model faces +z and players come from low z, so it is turned to meet them.
        var giant = entrance.Child("Boss").Turned(180);
        look.Boss.Build(giant);
        var boss = giant.Add(
            new BossController
            {
                _attackTemplate = AttackOf(look.Boss),
                _attackCooldownMin = cooldown.Min,
                _attackCooldownMax = cooldown.Max,
            }
        );

        var trap = Door.Trap(room, look.DoorLeaf);
        var trigger = EscapeBuilder.AddTrigger(room, z: 3.5f, depth: 1);
        trigger.Add(
            new StageLoadReactor
            {
                _stageLoadBase = trigger.Add(new StageLoad { _stage = fight }),
                _animations = [.. trap.Animations, entrance.Reaction(EscapeClips.DropIn, EscapeSounds.Roar)],
                _colliders = trap.Colliders,
            }
        );

        var alert = hud.Counter("Alert", Icons.Warning, "Jump the wave!", Theme.Title);
        alert.Pin(Alignment.Bottom, y: 32).Owner.Get<Image>().Color = Theme.Bad;
        room.Core.Add(new BossAttackAlert { _alertIcon = alert.Hidden().Owner });
        room.Core.Add(new BossFightController { _bossController = boss });

        // Inactive until the win switches it on; that also starts the fanfare, which plays on
        // being enabled.
        var stars = fight.Child("Stars", new(0, 2.5f, 3)).Inactive();
        stars.Add(new ParticleEffect(Particles.Confetti(120), Particles.Burst(0, Palette.Yellow) with { Rate = 9 }));
        SoundOnShow(stars, EscapeSounds.Fanfare);
        room.Core.Add(
            new BossFightWin
            {
                _animations = exit.Animations,
                _colliders = exit.Colliders,
                _gos = [new(stars, state: true)],
            }
        );

        room.Decor.Circle(Middle, Reach, 0.2f, look.Colors[0]);
        // Steps of 90 degrees from 45 suit up to four buttons: a fifth would land on the first.
        for (var i = 0; i < BossFightController.ButtonsNeeded; i++)
        {
            AddButton(room.Core.Child("Button", OnRing(45 + 90 * i)));
        }

        AddRoute(room);
    }

    private static Vector3 OnRing(float yaw) => Middle + Vector3.FromYaw(yaw) * ButtonRing;

    private static void AddButton(SceneObject place)
    {
        place.Show(EscapeModels.ButtonBase);
        place.Joint("Cap", default, EscapeModels.ButtonCap);
        Mechanisms.AddMarker(place, height: 2.2f);
        place
            .AddBox(new(2 * EscapeModels.ButtonRadius, 1.2f, 2 * EscapeModels.ButtonRadius), Vector3.Up * 0.6f)
            .AsTrigger();
        place.Add(new BossFightButton { _interactAnimation = place.Reaction(EscapeClips.Press, EscapeSounds.Clunk) });
    }

    private static Template<BossFightAttack> AttackOf(BossModel boss) => new("Wave", root =>
        {
            // The wave is a unit ring scaled up as it spreads. Sixteen sides at 0.98 from the
            // centre need a width of 0.390 to close; Tau / 16 is 0.393, so neighbours just overlap
            // and leave no gap to slip through.
            const int Segments = 16;
            root.Show(boss.Wave).CastsShadows = false;
            root.AddKinematicBody();
            for (var i = 0; i < Segments; i++)
            {
                root.Child("Segment")
                    .Turned(360f * i / Segments)
                    .AddBox(new(MathF.Tau / Segments, WaveHeight, 0.02f), new(0, WaveHeight / 2, 0.98f))
                    .AsTrigger();
            }

            SoundOnShow(root, EscapeSounds.Stomp);
            root.Add(new KillPart());
            // Only X and Z grow, to a radius of 13.5 m; Y stays at 1, so the wave is 0.8 m high,
            // and can be jumped, at any distance.
            return root.Add(new BossFightAttack { _scale = new(Reach, 1, Reach), _speed = 1 / WaveSeconds });
        });

    private static void SoundOnShow(SceneObject place, AudioClip clip) =>
        place.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = 0.45f,
                PlayOnEnable = true,
                Output = SoundAssets.EffectsGroup,
            }
        );

    /// <summary>Round the ring, an eighth of it with each wave that is jumped.</summary>
    private static void AddRoute(Room room)
    {
        // Starts 14.7 m from the middle, past the trigger yet out of the wave's reach, and jumps
        // in over a wave that is 10.5 to 11.5 m out.
        room.Route.Walk(Middle + Vector3.Back * (Reach + 1.2f))
            .Await(() => WaveLies(Reach - 3, Reach - 2))
            .Jump(OnRing(180));
        // Seven hops, from 135 down to -135. Those to 135, 45, -45 and -135 land on buttons, since
        // 225 and 315 are the same places as -135 and -45. Each waits for a wave 4.6 to 7.2 m out,
        // shortly before it reaches the ring at 8.2 m.
        for (var yaw = 135; yaw >= -135; yaw -= 45)
        {
            room.Route.Await(() => WaveLies(ButtonRing - 3.6f, ButtonRing - 1)).Jump(OnRing(yaw));
        }

        room.Route.Await(() => Stage.Find<BossFightAttack>() is null).Walk(OnRing(-60));

        // The ring is about 1 m in radius before scaling, so its X scale serves as its distance
        // from the middle in metres.
        static bool WaveLies(float from, float to) =>
            Stage
                .FindAll<BossFightAttack>()
                .Exists(wave => wave.Owner.LocalScale.X > from && wave.Owner.LocalScale.X < to);
    }
}
