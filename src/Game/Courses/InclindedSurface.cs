namespace Haven.Game.Courses;

/// <summary>Marks a collider as ground that the bike pitches its frame to.</summary>
internal sealed class InclindedSurface : Component;
