/*
 * Turns the events of one prop into sounds and particles. OnCreate subscribes to the prop's
 * events, while knocks come from physics contacts and are limited by speed, distance and a short
 * rest. The PropStuff supplies the sounds and chips of the material.
 */
using Haven.Content.App.Sounds;
using Haven.Game.Props;

namespace Haven.Content.Props.Effects;

/// <summary>Lets a prop be heard and seen as it is grabbed, put away, taken out, dropped and broken.</summary>
internal sealed class HandlingEffects(InteractiveProp prop, SceneObject center, PropStuff stuff)
    : Component,
        IContactBeginHandler
{
    /// <summary>In metres per second; a gentler landing is silent.</summary>
    private const float KnockSpeed = 2.2f;
    private const float KnockEarshotMetres = 12;
    private const float KnockRestSeconds = 0.25f;
    private const int BurstsWhenBroken = 3;

    /// <summary>
    /// Belongs to this prop alone, so one prop's knock does not silence another's.
    /// </summary>
    private double _quietUntil;

    public void OnContactBegin(Contact contact)
    {
        // Only the speed along the normal counts: 3 m/s straight down knocks, but at 30 degrees to
        // the surface it gives 1.5 and stays silent.
        var isHard = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) > KnockSpeed;
        if (
            isHard
            && Time.Now > _quietUntil
            && Camera.Main is { } ears
            && Vector3.Distance(ears.Owner.Position, contact.Point) < KnockEarshotMetres
        )
        {
            // Set only when a knock is played, so contacts out of earshot do not use up the rest.
            _quietUntil = Time.Now + KnockRestSeconds;
            AudioManager.PlaySound(stuff.Knock);
        }
    }

    protected override void OnCreate()
    {
        prop.StartedDraggingEvent += static _ => AudioManager.PlaySound(PropSounds.Grab);
        prop.StoppedDraggingEvent += Rustle;
        prop.SelectedEvent += Rustle;
        prop.DroppedEvent += Rustle;
        prop.PropPutInInventoryEvent += OnPutAway;
        prop.BeforePulledOutOfStorageEvent += OnTakenOut;
        prop.DestroyedEvent += OnBroken;
    }

    private static void Rustle(InteractiveProp _) => AudioManager.PlaySound(PropSounds.Rustle);

    private void OnPutAway(InteractiveProp _)
    {
        AudioManager.PlaySound(AppSounds.Pickup);
        Impacts.ShowPickup(center.Position);
    }

    private void OnTakenOut()
    {
        AudioManager.PlaySound(PropSounds.Grab);
        // OutBack overshoots full size before settling. Without a model joint only the sound is
        // played.
        prop.Owner.FindChild(PropKind.ModelJoint)?.TweenScale(1, 0.2f).From(new Vector3(0.3f)).WithEase(Ease.OutBack);
    }

    private void OnBroken(InteractiveProp _)
    {
        AudioManager.PlaySound(stuff.Smash);
        // Bursts go at yaw 0, 120 and 240 degrees, 0.25 m from the centre. Stuff without chips
        // only sounds.
        for (var i = 0; i < BurstsWhenBroken; i++)
        {
            stuff
                .Chips?.Copy(
                    center.Position + Vector3.FromYaw(i * 360f / BurstsWhenBroken) * 0.25f,
                    Quaternion.Identity
                )
                .Scaled(1.5f);
        }
    }
}
