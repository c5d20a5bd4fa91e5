/*
 * Assembles a character from body pieces drawn for one outfit. The constructor only sets up the
 * models; Build hangs them on a tree of joints, with the hips carrying the spine and legs, and the
 * spine carrying the head and arms. The joint names are the ones that FigureClips turns and moves,
 * so they must change together. Portraits go through the same Build, once each, when first asked
 * for.
 */
using System.Runtime.CompilerServices;

namespace Haven.Content.Art;

/// <summary>The jointed figure in one outfit: 2 m tall, standing on its origin and facing +z.</summary>
internal sealed class Figure
{
    private readonly Outfit _outfit;
    private readonly Model _pelvis;
    private readonly Model _chest;
    private readonly Model _head;
    private readonly Model _upperArm;
    private readonly Model _forearm;
    private readonly Model _thigh;
    private readonly Model _shin;
    private readonly Model _foot;
    private readonly Lazy<Sprite> _icon;
    private readonly Lazy<Sprite> _bust;

    /// <summary>
    /// Left empty, the name becomes that of the member that creates the figure; it labels the
    /// models and the portrait's root.
    /// </summary>
    public Figure(Outfit outfit, [CallerMemberName] string name = "")
    {
        _outfit = outfit;
        _pelvis = new(m => FigureBody.Pelvis(m, outfit), $"{name} pelvis");
        _chest = new(m => FigureBody.Chest(m, outfit), $"{name} chest");
        _head = new(m => m.At(new(0, 0.3f, 0.01f), head => FigureHead.Draw(head, outfit)), $"{name} head");
        _upperArm = new(m => FigureBody.UpperArm(m, outfit), $"{name} upper arm");
        _forearm = new(m => FigureBody.Forearm(m, outfit), $"{name} forearm");
        _thigh = new(m => FigureBody.Thigh(m, outfit), $"{name} thigh");
        _shin = new(m => FigureBody.Shin(m, outfit), $"{name} shin");
        _foot = new(m => FigureBody.Foot(m, outfit), $"{name} foot");
        _icon = new(() => Portrait(name, IconView.Front with { Size = 256 }));
        _bust = new(() => Portrait(name, IconView.Front with { Crop = 0.5f }));
    }

    public float Girth => _outfit.Girth;

    /// <summary>The whole figure.</summary>
    public Sprite Icon => _icon.Value;

    /// <summary>Its head and shoulders.</summary>
    public Sprite Bust => _bust.Value;

    /// <summary>Builds the joints under an object, and gives that object an animator.</summary>
    /// <param name="graph">By default <see cref="FigureGraphs.Walker"/>.</param>
    public FigureJoints Build(SceneObject root, AnimatorGraph? graph = null)
    {
        // The heights add up to a figure standing on its origin: hips at 0.78, thighs at 0.74,
        // shins at 0.43 and feet at 0.13, which is how far the white sole reaches below the foot's
        // joint.
        var hips = root.Joint("Hips", new(0, 0.78f, 0), _pelvis);
        var spine = hips.Joint("Spine", new(0, 0.08f, 0), _chest);
        return new FigureJoints(
            root.Add(new Animator { Graph = graph ?? FigureGraphs.Walker }),
            hips,
            spine,
            spine.Joint("Head", new(0, 0.5f, 0), _head),
            Arm(spine, "Left", -1),
            Arm(spine, "Right", 1),
            Leg(hips, "Left", -1),
            Leg(hips, "Right", 1)
        );
    }

    /// <summary>
    /// The chest is 0.28 m wide each way before girth, so the shoulder moves out with it, while the
    /// 0.07 stays fixed: 0.35 at a girth of 1, 0.406 at 1.2. The hand is a bare mount without a
    /// model, placed at the centre of the hand that the forearm's model draws.
    /// </summary>
    private FigureLimb Arm(SceneObject spine, string side, float sign)
    {
        var upper = spine.Joint($"{side}Arm", new(sign * (0.28f * _outfit.Girth + 0.07f), 0.4f, 0), _upperArm);
        var lower = upper.Joint($"{side}Forearm", new(0, -0.25f, 0), _forearm);
        return new(upper, lower, lower.Child($"{side}Hand", new(0, -0.26f, 0)));
    }

    private FigureLimb Leg(SceneObject hips, string side, float sign)
    {
        var upper = hips.Joint($"{side}Thigh", new(sign * 0.14f * _outfit.Girth, -0.04f, 0), _thigh);
        var lower = upper.Joint($"{side}Shin", new(0, -0.31f, 0), _shin);
        return new(upper, lower, lower.Joint($"{side}Foot", new(0, -0.3f, 0), _foot));
    }

    /// <summary>
    /// Builds a throwaway figure with the default graph, and poses it before rendering so that the
    /// picture does not show the bare joints.
    /// </summary>
    private Sprite Portrait(string name, IconView view)
    {
        var root = new SceneObject(name);
        Build(root).Animator.Pose();
        return IconRenderer.Render(root, view);
    }
}
