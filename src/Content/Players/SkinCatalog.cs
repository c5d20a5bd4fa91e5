/*
 * Lists the player's skins with their rarities, prices and translated names, and gives them to a
 * SkinController. Skin turns a figure into catalogue data: a template that builds the body on
 * demand, and two icon renderers. While a template is built, AddRiderTargets adds the points that
 * hands and feet follow on the bicycle. A new skin needs an entry in Collection and a term of the
 * same name in Terms, and its rarity needs an entry in Rarities.
 */
using Haven.Content.Combat.Classes;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Skins;

namespace Haven.Content.Players;

/// <summary>The skins on offer, and what each rarity costs.</summary>
internal static class SkinCatalog
{
    /// <summary>
    /// Free skins are open from the start whatever their rarity costs. Rarity alone doesn't make a
    /// skin free: Ranger is Common too but isn't marked free, so the Common price of 100 applies to
    /// it.
    /// </summary>
    public static readonly Shared<CharacterSkinDataCollection> Collection = new(() =>
        new CharacterSkinDataCollection
        {
            skins =
            [
                Skin("Bako", SkinFigures.Bako, SkinRarity.Common, isFree: true),
                Skin("BakoGirl", SkinFigures.BakoGirl, SkinRarity.Common, isFree: true),
                Skin("Ranger", SkinFigures.Ranger, SkinRarity.Common),
                Skin("Skater", SkinFigures.Skater, SkinRarity.Uncommon),
                Skin("Baker", SkinFigures.Baker, SkinRarity.Uncommon),
                Skin("Pirate", SkinFigures.Pirate, SkinRarity.Rare),
                Skin("Ninja", SkinFigures.Ninja, SkinRarity.Rare),
                Skin("Wizard", SkinFigures.Wizard, SkinRarity.Epic),
                Skin("Robot", SkinFigures.Robot, SkinRarity.Epic),
                Skin("Monarch", SkinFigures.Monarch, SkinRarity.Legendary),
                Skin("Sheriff", ClassFigures.Sheriff, SkinRarity.Common, isFree: true),
                Skin("Prospector", ClassFigures.Prospector, SkinRarity.Common, isFree: true),
                Skin("Doctor", ClassFigures.Doctor, SkinRarity.Common, isFree: true),
            ],
        }
    );

    public static readonly Shared<CharacterSkinRarityConfig> Rarities = new(() =>
        new CharacterSkinRarityConfig
        {
            _rarities =
            [
                Rarity(SkinRarity.Common, price: 100, Color.Hex(0x8a97a8)),
                Rarity(SkinRarity.Uncommon, price: 250, Color.Hex(0x5fb04a)),
                Rarity(SkinRarity.Rare, price: 500, Color.Hex(0x3f8fe0)),
                Rarity(SkinRarity.Epic, price: 1000, Color.Hex(0x9a58e0)),
                Rarity(SkinRarity.Legendary, price: 2500, Color.Hex(0xf0a028)),
            ],
        }
    );

    /// <summary>A skin's name is also its term.</summary>
    public static readonly TermTable Terms = new()
    {
        { "Bako", "Bako", "Бако" },
        { "BakoGirl", "Bako Girl", "Chica Bako", "Бако-девочка" },
        { "Ranger", "Explorador", "Следопыт" },
        { "Skater", "Patinador", "Скейтер" },
        { "Baker", "Pastelera", "Кондитер" },
        { "Pirate", "Pirata", "Пират" },
        { "Ninja", "Ninja", "Ниндзя" },
        { "Wizard", "Mago", "Волшебник" },
        { "Robot", "Robot", "Робот" },
        { "Monarch", "Monarca", "Монарх" },
        { "Sheriff", "Sheriff", "Шериф" },
        { "Prospector", "Minero", "Старатель" },
        { "Doctor", "Doctora", "Доктор" },
    };

    /// <summary>
    /// Adds a new child at each call without looking for an existing one, so call it once per
    /// context.
    /// </summary>
    public static SkinController AddController(SceneObject context) =>
        context
            .Child("SkinController")
            .Add(new SkinController { skinDataCollection = Collection, skinRarityConfig = Rarities });

    /// <summary>
    /// Build runs before AddRiderTargets, as its result is an argument, so the joints exist when
    /// the targets are tied to them. Template and icons are delegates, so listing a skin builds no
    /// body and draws no picture.
    /// </summary>
    private static CharacterSkinData Skin(string name, Figure figure, SkinRarity rarity, bool isFree = false) =>
        new()
        {
            Name = name,
            template = new(name, root => AddRiderTargets(root, figure.Build(root))),
            rarity = rarity,
            openedByDefault = isFree,
            _renderSmallIcon = () => figure.Bust,
            _renderLargeIcon = () => figure.Icon,
        };

    /// <summary>What the hands and feet reach for on the bike. The hints keep the knees forward and the elbows out.</summary>
    private static void AddRiderTargets(SceneObject root, FigureJoints joints)
    {
        // The sign mirrors x, so one set of numbers serves both sides. The hand targets fit the
        // bicycle: with the skin's origin 0.28 above the ground and 0.27 behind the middle, the
        // right grip lies near (0.37, 1.0, 0.58) in the skin's space, against a target of (0.36,
        // 1, 0.55).
        var left = Targets("Left", -1f);
        var right = Targets("Right", 1f);
        // Each limb takes its tip, the target it reaches for and the hint towards which it bends.
        joints.Animator.Rig = new IKRig(
            new(joints.LeftLeg.Tip, left.Foot, left.Knee),
            new(joints.RightLeg.Tip, right.Foot, right.Knee),
            new(joints.LeftArm.Tip, left.Hand, left.Elbow),
            new(joints.RightArm.Tip, right.Hand, right.Elbow)
        );
        // Gets the same objects as the rig, so moving a target through the view moves the limb.
        // The elbow hints aren't passed on and keep their places under the root.
        root.Add(
            new CharacterView
            {
                _bicycleRig = joints.Animator.Rig,
                _leftFoot = left.Foot,
                _rightFoot = right.Foot,
                _leftFootHint = left.Knee,
                _rightFootHint = right.Knee,
                _leftForeArmTarget = left.Hand,
                _rightForeArmTarget = right.Hand,
            }
        );

        (SceneObject Foot, SceneObject Knee, SceneObject Hand, SceneObject Elbow) Targets(string side, float sign) =>
            (
                root.Child($"{side}FootTarget", new(sign * 0.2f, 0.3f, 0.15f)),
                root.Child($"{side}KneeHint", new(sign * 0.3f, 0.9f, 1f)),
                root.Child($"{side}HandTarget", new(sign * 0.36f, 1f, 0.55f)),
                root.Child($"{side}ElbowHint", new(sign * 1f, 0.8f, 0f))
            );
    }

    /// <summary>
    /// The two backdrops differ in the height of the glow alone, and the rarity's name keeps their
    /// texture names distinct.
    /// </summary>
    private static CharacterSkinRarity Rarity(SkinRarity rarity, int price, Color color) =>
        new()
        {
            _skinRarity = rarity,
            _price = price,
            _catalogBackgroundSprite = Backdrop($"{rarity} catalog", color, glowHeight: 0.5f),
            _shopBackgroundSprite = Backdrop($"{rarity} shop", color, glowHeight: 0.35f),
        };

    /// <summary>A pool of light behind the portrait.</summary>
    private static Sprite Backdrop(string name, Color color, float glowHeight)
    {
        // Blends from glow to edge by distance from the glow's centre. With the centre at 0.5 a
        // corner is 0.707 away, and 0.707 * 1.4 = 0.99 gives almost the full edge colour. At 0.35
        // the nearer corners reach 0.85 and the farther ones 1.15.
        var (glow, edge) = (Color.Lerp(color, Color.White, 0.35f), color.Shade(0.55f));
        return new(
            Texture.Paint(name, 32, 32, uv =>
                Color.Lerp(glow, edge, Vector2.Distance(uv, new(0.5f, glowHeight)) * 1.4f)
            )
        );
    }
}
