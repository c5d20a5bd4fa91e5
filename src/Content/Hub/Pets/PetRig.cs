/*
 * Defines how a pet is put together and animated, and attaches the pets' controllers to a player.
 * Add creates the holder and hands it Follower, the template for a single pet. Within a pet the
 * objects are nested by who moves them: the view takes the steps, a smoothed child trails it, and
 * the clips move only the body below that. PetView's parameters choose between following,
 * attacking and punching in the animator graph.
 */
using Haven.Game.Hub.Pets;
using Haven.Game.Players;

namespace Haven.Content.Hub.Pets;

/// <summary>The pets that follow the player.</summary>
internal static class PetRig
{
    /// <summary>
    /// The clips find their target by this name, so the child made in Follower has to use the same
    /// constant.
    /// </summary>
    private const string Body = "Body";
    private const float ModelScale = 0.9f;

    /// <summary>Metres a second at which a pet is hopping at full height.</summary>
    private const float HopSpeed = 2.5f;

    /// <summary>
    /// Both curves run through a full 360 degrees per loop, so the end meets the start without a
    /// jerk. At a quarter of the way the body is 0.965 high and 1.0175 wide.
    /// </summary>
    private static readonly AnimationClip Breathe = new AnimationClip(1.8f, loops: true)
        .Scale(Body, phase => Squash(0.035f * Maths.Sin(360 * phase)))
        .Turn(Body, phase => new Vector3(0, 0, 3 * Maths.Cos(360 * phase)));

    /// <summary>
    /// Half a sine gives one arc per loop, on the ground at both ends and 0.55 up in the middle.
    /// The squash runs a full cosine: 0.86 high at landing and 1.14 at the top.
    /// </summary>
    private static readonly AnimationClip Hop = new AnimationClip(0.42f, loops: true)
        .Move(Body, phase => Vector3.Up * 0.55f * Maths.Sin(180 * phase))
        .Turn(Body, phase => Vector3.Right * -14 * Maths.Sin(360 * phase))
        .Scale(Body, phase => Squash(0.14f * Maths.Cos(360 * phase)));

    private static readonly AnimationClip Square = new AnimationClip(0.35f, loops: true).Move(Body, phase =>
        Vector3.Up * 0.1f * Maths.Sin(180 * phase)
    );

    /// <summary>
    /// Keys are fractions of the clip, so the lunge peaks at 0.2 * 0.4 = 0.08 seconds. Scale has to
    /// start from Vector3.One, as default would shrink the body to nothing.
    /// </summary>
    private static readonly AnimationClip Punch = new AnimationClip(0.4f)
        .Move(Body, (0, default), (0.2f, new(0, 0.35f, 0.8f)), (0.6f, new(0, 0.25f, -0.1f)), (1, default))
        .Turn(Body, (0, default), (0.2f, new(30, 0, 0)), (0.6f, new(-14, 0, 0)), (1, default))
        .Scale(Body, (0, Vector3.One), (0.2f, new(1.12f, 1.08f, 0.8f)), (0.5f, Vector3.One));

    /// <summary>
    /// Punch always hands over to Attack, and from there the flag decides: if it is already off,
    /// the pet goes on to Follow. The fade into Punch is short because the lunge peaks so early.
    /// </summary>
    private static readonly AnimatorGraph Moves = new AnimatorGraph()
        .Blend("Follow", PetView.FollowVelocityParameter, (0.2f, Breathe), (HopSpeed, Hop))
        .State("Attack", Square)
        .State("Punch", Punch, animator => animator.GetFloat(PetView.AttackSpeedParameter))
        .OnTrigger(PetView.PunchTrigger, fade: 0.03f)
        .After("Punch", "Attack")
        .When(animator => animator.GetBool(PetView.AttackParameter), "Attack", from: "Follow")
        .When(animator => !animator.GetBool(PetView.AttackParameter), "Follow", from: "Attack");

    public static readonly Template<PetController> Follower = new("Pet", root =>
    {
        // The view moves in physics steps; what is seen of it is eased after it.
        var view = root.Child("View").Inactive();
        // The animator shares this object and the clips move its child, so the hops are added to
        // the smoothed position and do not fight the smoother.
        var eased = view.Child("Eased").Add(new PositionSmoother { Rate = 30 }).Owner;
        var body = eased.Child(Body);
        var sparkle = Particles.Burst(0, Theme.Accent, Color.White) with
        {
            Rate = 6,
            Speed = (0.3f, 0.8f),
            Drag = 0,
            Size = (0.14f, 0.24f),
            Area = new(0.55f),
        };
        // The spawn and change effects hang from the root and not from the view, which starts
        // inactive, so they do not depend on it being switched on.
        return root.Add(
            new PetController
            {
                _petView = view.Add(
                    new PetView
                    {
                        _petMeshRenderer = body.Child("Model").Scaled(ModelScale).Add(new MeshRenderer()),
                        _petAnimator = eased.Add(new Animator { Graph = Moves }),
                    }
                ),
                _rarePetParticles = body.Child("Sparkle", Vector3.Up * 0.7f)
                    .Inactive()
                    .Add(new ParticleEffect(sparkle)),
                _spawnPetParticle = root.OneShot(
                    "Spawn",
                    Particles.Puff(10, Color.White),
                    Particles.Burst(14, Theme.Accent, Color.White)
                ),
                _updatePetParticle = root.OneShot(
                    "Change",
                    Particles.Puff(12, Color.White),
                    Particles.Burst(8, Theme.Cool, Color.White)
                ),
            }
        );
    });

    /// <summary>Beside the player's object, not under it, so that the pets are left behind and have to catch up.</summary>
    public static PetViewsController Add(PlayerReference player)
    {
        // The player's object must already have a parent, or this fails.
        var pets = player.Owner.Parent!.Child("Pets");
        pets.Add(new PlayerPetsController());
        return player._petViewsController = pets.Add(
            new PetViewsController
            {
                _petControllerTemplate = Follower,
                _playerTransform = player.ModelAnchor,
                _petViewClosestRowDistance = 2.4f,
                _petViewRowsDelta = 1.2f,
                _petViewRowsSector = 1.5f,
                _petsInRows = [4, 6, 6, 8, 8],
            }
        );
    }

    /// <summary>An effect on an object of its own that waits to be played.</summary>
    public static ParticleEffect OneShot(this SceneObject parent, string name, params ParticleStyle[] styles) =>
        parent.Child(name).Add(new ParticleEffect(styles) { PlayOnEnable = false });

    /// <summary>
    /// A positive amount flattens and widens, a negative one stretches. Half the amount goes to
    /// each side so the volume roughly holds: for 0.14 it is 1.07 * 0.86 * 1.07, about 0.98.
    /// </summary>
    private static Vector3 Squash(float amount) => new(1 + amount / 2, 1 - amount, 1 + amount / 2);
}
