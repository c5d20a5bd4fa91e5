using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Combat.Blasts;

/// <summary>Its main action lights it and lets it fall. From then on it can only be dragged, until it goes off.</summary>
internal sealed class Dynamite : PropModule
{
    public const float FuseSeconds = 7;

    internal float _maxDamage;
    internal float _radius;

    /// <summary>The impulse at the centre.</summary>
    internal float _force;
    internal required ParticleEffect _fuseParticles;
    internal required AudioSource _fuseSoundSource;

    private OneActionEquipmentUI? _oneActionUI;

    /// <summary>Shows a blast where a prop is, deals it, and deletes the prop.</summary>
    public static void Detonate(InteractiveProp prop, float maxDamage, float radius, float force)
    {
        var position = prop.CenterTransform.Position;
        GRLParticles.GetDynamiteParticle().Owner.Position = position;
        HitScanExploding.Explode(position, maxDamage, radius, force, EntityHealthType.Alive);
        prop.Delete();
    }

    public void LightUp()
    {
        Prop.Drop();
        Prop.SetEquippable(false);
        Prop.SetCollectible(false);
        _fuseParticles.Play();
        _fuseSoundSource.Play();
        After(FuseSeconds, () => Detonate(Prop, _maxDamage, _radius, _force));
    }

    protected override void OnCreate() => Prop.UiSetEvent += OnUiSet;

    private void OnUiSet()
    {
        _oneActionUI = Prop.EquipmentPropActionsUI as OneActionEquipmentUI;
        _oneActionUI?.MainActionButton.PointerDownEvent += _ => LightUp();
    }
}
