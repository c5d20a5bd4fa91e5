using Haven.Game.Combat;
using Haven.Game.Props;

namespace Haven.Content.Props.Effects;

/// <summary>Shows and sounds what the player's hands do to things.</summary>
internal static class Impacts
{
    /// <summary>Metres about a blow's point within which the surface that it met is looked for.</summary>
    private const float ContactSlack = 0.05f;

    private static readonly Template Twinkle = Effect(
        "Twinkle",
        Particles.Burst(8, Palette.White, Palette.Yellow) with
        {
            Size = (0.1f, 0.2f),
            Speed = (1.5f, 3),
        }
    );

    private static readonly Template Balm = Effect(
        "Balm",
        Particles.Burst(14, Palette.Green, Palette.White) with
        {
            Size = (0.08f, 0.16f),
            Speed = (0.8f, 2),
            Gravity = -2.5f,
        }
    );

    /// <summary>A burst that removes itself.</summary>
    public static Template Effect(string name, params ParticleStyle[] styles) =>
        new(name, root => root.Add(new ParticleEffect(styles) { StopAction = ParticleStopAction.Destroy }));

    /// <summary>Marks everything that a blow damaged or, failing that, the first thing that it met.</summary>
    public static void ShowBlow(List<HitData> hits, HandsMotion? hands)
    {
        var others = hits.FindAll(hit => hit.HurtBox?.Health is not { IsPlayer: true });
        var damaged = others.FindAll(hit => hit.HurtBox is not null);
        if ((damaged.FirstOrDefault() ?? others.FirstOrDefault()) is not { } first)
        {
            return;
        }

        AudioManager.PlaySound(StuffOf(first).Blow);
        hands?.Jolt();
        foreach (var hit in damaged.DefaultIfEmpty(first))
        {
            // Out of the surface and upward, so that the bits are seen to fly and do not sink into it.
            var away = Quaternion.FromTo(Vector3.Up, (hit.HitNormal + Vector3.Up * 1.2f).Normalized);
            StuffOf(hit).Chips?.Copy(hit.HitPoint + hit.HitNormal * 0.15f, away);
        }
    }

    public static void ShowWeld(InteractiveProp prop, bool isWelded)
    {
        AudioManager.PlaySound(isWelded ? PropSounds.Weld : PropSounds.WoodKnock);
        var middle = prop.AllColliders[0].Bounds.Center;
        foreach (var (partner, _) in prop.WeldedItems)
        {
            PropStuff.Metal.Chips?.Copy(partner.AllColliders[0].ClosestPoint(middle), Quaternion.Identity);
        }
    }

    public static void ShowHealing(Vector3 place)
    {
        AudioManager.PlaySound(PropSounds.Heal);
        Balm.Copy(place, Quaternion.Identity);
    }

    public static void ShowPickup(Vector3 place) => Twinkle.Copy(place, Quaternion.Identity);

    private static PropStuff StuffOf(HitData hit) =>
        hit.HurtBox?.Health?.EntityHealthType switch
        {
            EntityHealthType.Wooden => PropStuff.Wood,
            EntityHealthType.Stone => PropStuff.Stone,
            EntityHealthType.Alive => PropStuff.Flesh,
            _ when hit.HurtBox is null => SolidAt(hit.HitPoint) ?? PropStuff.Soft,
            _ => PropStuff.Soft,
        };

    /// <summary>What the solid at a blow's point is made of, if it says: the blow's record does not name what it met.</summary>
    private static PropStuff? SolidAt(Vector3 point) =>
        PhysicsQuery
            .OverlapSphere(point, ContactSlack)
            .Select(collider => collider.Owner.Find<SolidStuff>()?.Stuff)
            .FirstOrDefault(stuff => stuff is not null);
}
