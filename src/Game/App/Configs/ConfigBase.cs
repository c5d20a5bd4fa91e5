namespace Haven.Game.App.Configs;

/// <summary>Tuned values that the container hands out by their own type.</summary>
internal abstract class ConfigBase : Asset;
