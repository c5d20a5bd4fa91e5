namespace Haven.Game.Players;

/// <summary>How a trigger knows the player: by the reference on the collider's own object.</summary>
internal static class PlayerColliders
{
    extension(Collider collider)
    {
        public PlayerReference? Player => collider.Owner.Find<PlayerReference>();

        public bool IsPlayer => collider.Player is not null;
    }
}
