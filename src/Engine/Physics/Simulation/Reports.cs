/*
 * Queues beginnings, pressings, endings and joint breaks, and calls the handlers only when
 * DeliverEndings or DeliverAll runs. DeliverAll tells endings, then stays, then beginnings, then
 * the endings that those handlers caused; a new overlap therefore gets its first stay at the next
 * delivery. Two flags on the pairing keep the story consistent: IsAnnounced lets through endings
 * and pressings only after a beginning was told, and HasEnded silences whatever is still queued
 * for a pairing that is over.
 */
namespace Haven.Engine.Physics.Simulation;

/// <summary>Holds what the simulation has to tell until it is safe for handlers to change the scene, then tells it.</summary>
internal sealed class Reports
{
    private readonly Queue<Pairing> _endings = new();
    private readonly Queue<Pairing> _beginnings = new();
    private readonly Queue<Pairing> _pressings = new();
    private readonly Queue<(Joint Joint, float Force)> _breaks = new();

    /// <summary>The overlaps for which someone wants a report at every step.</summary>
    private readonly List<Pairing> _stays = [];

    public void Began(Pairing pair) => _beginnings.Enqueue(pair);

    public void Pressed(Pairing pair)
    {
        // A contact whose beginning is still queued drops its pressing, so no handler hears of a
        // stay before the beginning.
        if (pair.IsAnnounced)
        {
            _pressings.Enqueue(pair);
        }
    }

    public void Ended(Pairing pair)
    {
        // Set even when nothing was announced: DeliverAll then skips the queued beginning, and a
        // pairing that came and went between deliveries is not told at all.
        pair.HasEnded = true;
        if (pair.IsAnnounced)
        {
            _endings.Enqueue(pair);
        }
    }

    public void Broke(Joint joint, float force) => _breaks.Enqueue((joint, force));

    public void DeliverEndings()
    {
        while (_breaks.TryDequeue(out var broken))
        {
            if (!broken.Joint.IsHeld)
            {
                var owner = broken.Joint.Owner;
                owner.RemoveNow(broken.Joint);
                Tell<IJointBreakHandler, float>(owner, broken.Force, (handler, force) => handler.OnJointBreak(force));
            }
        }

        // Handlers may end further pairings; those join this queue and are told before the loop
        // stops.
        while (_endings.TryDequeue(out var pair))
        {
            if (pair.IsOverlap)
            {
                TellOverlap<ITriggerExitHandler>(pair, (handler, other) => handler.OnTriggerExit(other));
            }
            else
            {
                TellContact<IContactEndHandler>(pair, (handler, contact) => handler.OnContactEnd(contact));
            }
        }
    }

    public void DeliverAll()
    {
        DeliverEndings();
        DeliverStays();
        while (_beginnings.TryDequeue(out var pair))
        {
            // An earlier handler may have removed one of the colliders; then nobody need know that they met.
            if (!pair.HasEnded)
            {
                Announce(pair);
            }
        }

        DeliverEndings();
    }

    private static bool WantsStays(SceneObject target) => target.Find<ITriggerStayHandler>() is not null;

    private static void TellOverlap<THandler>(Pairing pair, Action<THandler, Collider> call)
    {
        // Both the collider's own object and its body's object hear of an overlap, but just once
        // if they are the same. Each side is given the other side's collider.
        TellSide(pair.First.Collider.Owner, pair.Holders.First, pair.Second.Collider);
        TellSide(pair.Second.Collider.Owner, pair.Holders.Second, pair.First.Collider);

        void TellSide(SceneObject own, SceneObject holder, Collider other)
        {
            Tell(own, other, call);
            if (holder != own)
            {
                Tell(holder, other, call);
            }
        }
    }

    private static void TellContact<THandler>(Pairing pair, Action<THandler, Contact> call)
    {
        // The contact is stored as the first collider sees it, so the second holder gets it
        // mirrored.
        Tell(pair.Holders.First, pair.Contact, call);
        Tell(pair.Holders.Second, pair.Contact.Mirrored, call);
    }

    private static void Tell<THandler, TNews>(SceneObject target, TNews news, Action<THandler, TNews> call)
    {
        // Count is read anew on each pass because a handler may add or remove components, which
        // would make a foreach throw.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsHeld: false } and THandler handler)
            {
                try
                {
                    call(handler, news);
                }
                catch (Exception exception)
                {
                    // Caught for each handler, so one that throws does not keep the news from the
                    // rest.
                    GameLog.Exception(exception, target);
                }
            }
        }
    }

    private void Announce(Pairing pair)
    {
        // Set before any handler runs: if one of them ends the pairing, Ended then queues the
        // ending that must follow.
        pair.IsAnnounced = true;
        if (!pair.IsOverlap)
        {
            TellContact<IContactBeginHandler>(pair, (handler, contact) => handler.OnContactBegin(contact));
            return;
        }

        TellOverlap<ITriggerEnterHandler>(pair, (handler, other) => handler.OnTriggerEnter(other));
        // Asked once per overlap, so that overlaps nobody follows cost nothing at later steps. A
        // stay handler added afterwards is not noticed until the pairing begins anew.
        if (
            WantsStays(pair.First.Collider.Owner)
            || WantsStays(pair.Second.Collider.Owner)
            || WantsStays(pair.Holders.First)
            || WantsStays(pair.Holders.Second)
        )
        {
            _stays.Add(pair);
        }
    }

    private void DeliverStays()
    {
        _stays.RemoveAll(pair => pair.HasEnded);
        foreach (var pair in _stays)
        {
            // A handler earlier in this loop may have ended the pairing. That only sets the flag,
            // so the list can be walked safely; the entry goes at the next delivery.
            if (!pair.HasEnded)
            {
                TellOverlap<ITriggerStayHandler>(pair, (handler, other) => handler.OnTriggerStay(other));
            }
        }

        while (_pressings.TryDequeue(out var pair))
        {
            if (!pair.HasEnded)
            {
                TellContact<IContactStayHandler>(pair, (handler, contact) => handler.OnContactStay(contact));
            }
        }
    }
}
