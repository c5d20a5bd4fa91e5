using Haven.Game.Props;

namespace Haven.Game.Combat.Enemies;

/// <summary>Tells a body's prop what one of its bones touches, so that the body can be welded like any other prop.</summary>
internal sealed class RagdollContacts(InteractiveProp prop) : Component, IContactBeginHandler, IContactEndHandler
{
    public void OnContactBegin(Contact contact)
    {
        if (IsForeign(contact))
        {
            prop.OnContactBegin(contact);
        }
    }

    public void OnContactEnd(Contact contact)
    {
        if (IsForeign(contact))
        {
            prop.OnContactEnd(contact);
        }
    }

    private bool IsForeign(Contact contact) => InteractivePropReference.Of(contact.Other)?.Prop != prop;
}
