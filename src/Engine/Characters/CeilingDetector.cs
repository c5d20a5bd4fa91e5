namespace Haven.Engine.Characters;

/// <summary>Remembers that the character's head met something, until its controller has taken note.</summary>
public sealed class CeilingDetector : Component, IContactBeginHandler, IContactStayHandler
{
    /// <summary>The cosine of 30°: a head slides off anything steeper.</summary>
    private const float FlattestCeiling = 0.866f;

    public bool CeilingWasHit { get; private set; }

    public void ResetFlags() => CeilingWasHit = false;

    public void OnContactBegin(Contact contact) => CeilingWasHit |= -contact.Normal.Y >= FlattestCeiling;

    public void OnContactStay(Contact contact) => OnContactBegin(contact);
}
