namespace Haven.Game.Players;

/// <summary>Marks the object that the player's pets gather under.</summary>
internal sealed class PlayerPetsController : Component;
