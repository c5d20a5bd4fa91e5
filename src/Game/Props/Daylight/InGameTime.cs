namespace Haven.Game.Props.Daylight;

/// <summary>Marks the object that keeps a location's time of day.</summary>
internal sealed class InGameTime : Component;
