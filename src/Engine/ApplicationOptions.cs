namespace Haven.Engine;

/// <summary>What a host decides about an application before it starts.</summary>
public sealed record ApplicationOptions
{
    /// <summary>The one folder that everything is saved in.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "";

    public bool IsDevelopmentBuild { get; init; }
}
