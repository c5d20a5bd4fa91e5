/*
 * Builds the objects of the hatching screen and hands them to the two components that run it. Add
 * sets up an on-top stage with its own camera, the signs, a separate canvas that catches clicks,
 * and a layout of empty places for each number of eggs from one to five. EggView is the template
 * of a single egg with its cracks, the pet that comes out, and their rays, labels and particles.
 * Models and effects are brought before the canvas by a negative z.
 */
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Game.Courses.Obstacles;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Animations;

namespace Haven.Content.Hub.Eggs;

/// <summary>The screen on which eggs are clicked open. Lengths are units of the on-top stage.</summary>
internal static class HatchingScreen
{
    private const float EggHeight = 360;
    private const float PetHeight = 250;
    /// <summary>
    /// Both the distance between eggs and the width of an egg's labels, so neighbours' labels meet
    /// without overlapping. Five eggs at 0.72 take 5 * 360 = 1800 of the stage's 1920 units.
    /// </summary>
    private const float Spacing = 500;

    /// <summary>Far enough before the canvas that no model reaches through it.</summary>
    private const float ModelDepth = -500;
    /// <summary>
    /// Nearer the viewer than the models, so that shards and glitter fly in front of the egg and
    /// the pet.
    /// </summary>
    private const float EffectDepth = -1000;

    /// <summary>The pet's first heading, from which its whirl slows down facing the viewer.</summary>
    private const float PetStartYaw = 230;

    /// <summary>How large each egg is shown, by how many there are.</summary>
    private static readonly float[] Scales = [1.3f, 1.2f, 1.1f, 0.9f, 0.72f];

    /// <summary>
    /// One wheel is made for each colour, so adding a colour adds a larger wheel.
    /// </summary>
    private static readonly Color[] GiantRays = [Theme.Accent, Color.Hex(0xff6fb0), Theme.Cool, Color.White];

    public static readonly Template<OpeningScreenEggView> EggView = new("Egg", root =>
    {
        var rect = root.UiRect;
        var rays = rect.UiChild("Rays");
        // Sizes grow from 800 to 1160 and neighbours turn in opposite directions, so the colours
        // keep sliding across each other. They start inactive.
        SceneObject[] giantRays =
        [
            .. GiantRays.Select((color, i) => Wheel(rays, color, 800 + 120 * i, i % 2 == 0 ? 50 : -35).Inactive()),
        ];

        // Scale, punch and spin each get a node of their own, so that one animation does not
        // overwrite another's transform.
        var scaleRoot = root.Child("Scale", Vector3.Forward * ModelDepth);
        var punchRoot = scaleRoot.Child("Punch");
        // The tilt is the parent of the spin, so the egg turns about an axis that itself leans by
        // 10 degrees.
        var spinRoot = punchRoot.Child("Tilt").Turned(-10, 0, 0).Child("Spin");
        // The model's origin is at its foot; lowering it by half its height, 180 units, makes the
        // egg scale, punch and spin about its middle.
        var shell = spinRoot.Child("Shell", Vector3.Down * EggHeight / 2).Scaled(EggHeight);

        var moveRoot = rect.UiChild("Pet");
        Wheel(moveRoot, Color.Hex(0xffe9a8).WithAlpha(0.8f), 820, 18);
        // The zero scale is set on the pet's root itself, so the wheel of rays added above is
        // hidden too until the root is scaled up.
        var turnRoot = moveRoot
            .Owner.Scaled(0)
            .Child("Tilt", Vector3.Forward * ModelDepth)
            .Turned(-10, 0, 0)
            .Child("Turn")
            .Turned(PetStartYaw);

        // Kept outside the pet's root, so that the pet's scale and movement leave the labels
        // alone; they have their own canvas group to fade by.
        var labels = rect.UiChild("Labels").At(Alignment.Center, 0, -296, Spacing, 140);
        var title = labels.Across("Title", 12).At(Alignment.Top);
        var tags = labels.Across("Tags", 12).At(Alignment.Bottom, 0, 8);
        var effects = root.Child("Effects", Vector3.Forward * EffectDepth).Scaled(160);
        return root.Add(
            new OpeningScreenEggView
            {
                _punchMaterial = HubConfig.EggHit,
                _eggScaleRoot = scaleRoot,
                _eggViewPunchRoot = punchRoot,
                _eggViewRotationRoot = spinRoot,
                _eggMeshRenderer = shell.Add(new MeshRenderer()),
                _cracks = [.. EggModels.Cracks.Select(crack => shell.Child("Crack").Inactive().Show(crack).Owner)],
                _raysRoot = rays.Owner,
                _rays = giantRays,
                _petMoveRoot = moveRoot.Owner,
                _petRotationRoot = turnRoot,
                _petMeshRenderer = turnRoot
                    .Child("Model", Vector3.Down * PetHeight * 0.6f)
                    .Scaled(PetHeight)
                    .Add(new MeshRenderer()),
                _petLabelsRootCanvasGroup = labels.Add(new CanvasGroup()),
                _petIconImage = title.Picture(null, 64),
                _petNameLabel = title.Text(size: 48).Outlined(),
                _rarenessLabels = Enum.GetValues<PetRarity>()
                    .ToDictionary(rarity => rarity, rarity => RarityTag(tags, rarity)),
                _newPetLabel = Tag(tags, "NEW!", Theme.Bad).Owner,
                _giantLabel = GiantTag(labels),
                _hitEggParticle = effects.OneShot("Hit", Shards(7), Particles.Sparks(10, Theme.Accent)),
                _openEggParticle = effects.OneShot(
                    "Open",
                    Shards(30) with
                    {
                        Size = (0.16f, 0.34f),
                        Spread = 150,
                        Speed = (6, 12),
                    },
                    Particles.Flash(6, Color.White),
                    Particles.Burst(20, Theme.Accent, Color.White) with
                    {
                        Speed = (8, 16),
                    }
                ),
                _uncommonDropParticles = effects.OneShot("Uncommon", Glitter(Theme.Good)),
                _rareDropParticles = effects.OneShot(
                    "Rare",
                    Glitter(Theme.Cool),
                    Particles.Confetti(70) with
                    {
                        Spread = 80,
                    }
                ),
            }
        );
    });

    public static EggOpenerScreen Add(SceneObject location)
    {
        var root = location.Child("Hatching");
        // Over every menu, since a gift or a purchase made in one opens eggs while it is still up.
        var (camera, stage) = OnTopStage.Add(root, covers: ScreenOrder.OnTop);
        // Dense enough that the words of a menu left open under the stage do not show through beside the pet's name.
        stage.Patch("Veil", Color.Hex(0x171040).WithAlpha(0.94f), 0).Stretch();
        // Lies over the veil with a canvas group of its own, so it can fade while the veil stays;
        // the stage's group fades both.
        var night = stage.Patch("Background", Color.White, 0).Stretch();
        night.Gradient = CornerGradient.Vertical(Color.Hex(0x1a1450), Color.Hex(0x5a2a9a));

        // A screen canvas, so that no control of the location lies over it and takes a click; nor does a menu that the
        // stage is drawn over.
        var catcher = root.ScreenCanvas("Clicks", ScreenOrder.OnTop)
            .Panel("Hatching screen", Color.Clear, 0)
            .Stretch()
            .With(new Modal());
        var autoHatch = stage
            .Counter("Auto-hatch sign", Icons.Again, "Auto-hatch is on. Click to stop", 36)
            .At(Alignment.Bottom, 0, 32);
        var hint = stage.Text("Click to hatch!", 60).Outlined().At(Alignment.Center, 0, -400);
        // The layout for n eggs is at index n - 1, so the order of Scales matters and a sixth egg
        // would need a sixth scale.
        return root.Add(
            new EggOpenerScreen
            {
                _uiOnTopCamera = camera,
                _canvasGroup = stage.Owner.Add(new CanvasGroup()),
                _backgroundCanvasGroup = night.Owner.Add(new CanvasGroup()),
                _clickCatcher = catcher.Owner,
                _eggsLayouts = [.. Scales.Select((scale, extra) => LayoutOf(stage, extra + 1, scale))],
                _tapToOpenLabel = hint.Owner.Add(
                    new ObjectLoopAnimator
                    {
                        Enabled = false,
                        _position = new()
                        {
                            vector = Vector3.Up * 24,
                            speed = 0.45f,
                            transformType = ObjectLoopAnimator.TransformTypes.Local,
                        },
                    }
                ),
                _autoHatchView = autoHatch.Owner,
            }
        );
    }

    private static SceneObject LayoutOf(Canvas stage, int eggs, float scale)
    {
        var layout = stage.Owner.UiChild($"Layout of {eggs}").At(Alignment.Center, 0, 50);
        for (var i = 0; i < eggs; i++)
        {
            // Centres the row: three eggs at 1.1 stand at -550, 0 and 550, two at 1.2 at -300 and
            // 300. The division must be by 2f, as whole numbers would push an even row off centre.
            layout.UiChild("Place").At(Alignment.Center, (i - (eggs - 1) / 2f) * Spacing * scale).Owner.Scaled(scale);
        }

        return layout.Owner;
    }

    /// <summary>
    /// Returns the wheel's own object, so that a caller can switch it off. The sprite is painted
    /// once and shared, and only the tint differs; a negative speed turns the wheel the other way.
    /// </summary>
    private static SceneObject Wheel(UiRect parent, Color color, float size, float degreesPerSecond)
    {
        var wheel = parent.Picture(OnTopStage.Rays.Value, size, color).Owner;
        return wheel
            .Add(
                new RotateElement
                {
                    _target = wheel,
                    _axis = Vector3.Forward,
                    _speed = degreesPerSecond,
                }
            )
            .Owner;
    }

    /// <summary>
    /// The term serves as both the object's name and its text. The plate is returned rather than
    /// the text, so that hiding it hides the whole tag.
    /// </summary>
    private static Image Tag(UiRect tags, string term, Color color)
    {
        var tag = tags.Patch(term, color, Image.Round).Row(padding: Insets.Symmetric(28, 0)).Hug().Tall(56);
        tag.Text(term, 36, Theme.TextOn(color));
        return tag;
    }

    /// <summary>
    /// The colour is found by the rarity's number and the term by its name in lower case, so a new
    /// rarity needs a colour at the matching index.
    /// </summary>
    private static SceneObject RarityTag(UiRect tags, PetRarity rarity) =>
        Tag(tags, rarity.ToString().ToLowerInvariant(), HubConfig.RarityColors[(int)rarity]).Owner;

    /// <summary>
    /// Hangs below the row of tags instead of joining it, yet still fades with them as a child of
    /// the labels.
    /// </summary>
    private static SceneObject GiantTag(UiRect labels)
    {
        var label = labels.Text("GIANT", 64).At(Alignment.Bottom, 0, -72);
        label.Material = UiMaterials.Rainbow();
        return label.Owner;
    }

    /// <summary>
    /// The base for both a hit and the opening; the opening overrides size, spread and speed but
    /// keeps this area.
    /// </summary>
    private static ParticleStyle Shards(int count) =>
        Particles.Chips(count, PetParts.Cream, Color.White, Theme.Accent) with
        {
            Area = new(0.5f),
        };

    /// <summary>
    /// The burst itself is of no particles; the rate alone feeds the glitter. The area has no
    /// depth, so it stays in one plane before the pet.
    /// </summary>
    private static ParticleStyle Glitter(Color color) =>
        Particles.Burst(0, color, Color.White) with
        {
            Rate = 14,
            Speed = (0.3f, 0.9f),
            Drag = 0,
            Area = new(1.2f, 1.2f, 0),
            Size = (0.14f, 0.28f),
        };
}
