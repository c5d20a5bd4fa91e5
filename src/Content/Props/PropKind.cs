using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Haven.Content.Props.Effects;
using Haven.Game.Props;

namespace Haven.Content.Props;

/// <summary>
/// Describes a kind of prop, and makes its template and its data from that. Unless told otherwise the prop is a loose
/// box round its model that can be dragged, welded and collected. Every kind is listed in <see cref="PropCatalog"/>.
/// </summary>
internal sealed class PropKind
{
    /// <summary>The name of the child that shows the model, for whatever animates it.</summary>
    public const string ModelJoint = "Model";

    /// <summary>Metres from which a prop is drawn, for each metre of its size.</summary>
    private const float SightPerMetre = 60;

    private readonly Shared<PropData> _data;

    /// <param name="title">The term that the player sees.</param>
    /// <param name="name">The asset name; by default that of the field that holds the kind.</param>
    public PropKind(string title, Model model, [CallerMemberName] string name = "")
    {
        Model = model;
        Template = new(name, Build);
        _data = new(() =>
            new PropData
            {
                Name = name,
                Guid = GuidOf(name),
                PropName = title,
                _icon = () => model.Icon,
                PropTemplate = Template,
                EquipmentPropActionsUI = Grip?.Panel,
                SpawnOffsetRadius = MathF.Max(1, model.Mesh.Bounds.Size.Length() * 0.75f),
                PropValue = Value,
            }
        );
    }

    public Model Model { get; }

    public Template<InteractiveProp> Template { get; }

    public PropData Data => _data;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 2;

    public PropStuff Stuff { get; init; } = PropStuff.Soft;

    public int Value { get; init; }

    /// <summary>Stays where it is put, and cannot be picked up in any way.</summary>
    public bool IsFixed { get; init; }

    public bool IsCollectible { get; init; } = true;

    public bool IsWeldable { get; init; } = true;

    /// <summary>Makes the prop equippable.</summary>
    public Grip? Grip { get; init; }

    /// <summary>Adds colliders to the root, or under it, in place of the box.</summary>
    public Func<SceneObject, Collider[]>? Colliders { get; init; }

    /// <summary>Adds what the prop does; see <see cref="PropRecipes"/>.</summary>
    public Action<InteractiveProp>? Modules { get; init; }

    public static implicit operator PropData(PropKind kind) => kind.Data;

    public static Guid GuidOf(string name) => new(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16));

    private static void AddGrip(InteractiveProp prop, Grip grip, Bounds bounds)
    {
        prop.Owner.Add(
            new PropEquipmentModule
            {
                _prop = prop,
                _colliders = prop._allColliders,
                _equippedPosition = grip.PositionFor(bounds),
                _equippedRotation = grip.Angles,
                _equipmentType = grip.Type,
            }
        );
        prop.EquippedEvent += _ =>
        {
            Tween.KillAll(prop.ModelObject);
            prop.ModelObject.Scaled(grip.ScaleFor(bounds));
        };
        prop.DroppedEvent += _ => prop.ModelObject.TweenScale(1, 0.25f);
    }

    private InteractiveProp Build(SceneObject root)
    {
        var bounds = Model.Mesh.Bounds;
        root.Child(ModelJoint).Show(Model).DrawDistance = SightPerMetre * bounds.Size.Length();
        var colliders = Colliders?.Invoke(root) ?? [root.AddBox(bounds.Size, bounds.Center)];
        var prop = root.Add(
            new InteractiveProp
            {
                _rigidbody = root.Add(new RigidBody { Mass = Mass, IsKinematic = IsFixed }),
                _propData = Data,
                _allColliders = colliders,
                _isHighlightable = true,
                _isDraggable = !IsFixed,
                _IsWeldable = IsWeldable && !IsFixed,
                _IsCollectible = IsCollectible && !IsFixed,
                _IsEquippable = Grip is not null,
            }
        );
        var pivot = root.Child("Center", bounds.Center);
        foreach (var part in colliders.Select(collider => collider.Owner).Distinct())
        {
            part.Add(new InteractivePropReference { _prop = prop, _propCenterPivot = pivot });
        }

        if (Grip is { } grip)
        {
            AddGrip(prop, grip, bounds);
        }

        root.Add(new HandlingEffects(prop, pivot, Stuff));
        Modules?.Invoke(prop);
        return prop;
    }
}
