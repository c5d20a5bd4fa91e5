namespace Haven.Game.Props.Doors;

/// <summary>Makes its prop the key to the doors with the same identifier.</summary>
internal sealed class Key : PropModule
{
    internal required string _keyId;

    public string KeyId => _keyId;
}
