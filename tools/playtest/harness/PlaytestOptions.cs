namespace Swervolane.Playtest;

/// <summary>What every command can be told.</summary>
public sealed record PlaytestOptions(int Seed = 1, string Language = "EN", string? Assets = null, string? Shots = null)
{
    /// <summary>Keeps the save and the services' files; null starts fresh and keeps nothing.</summary>
    public string? DataFolder { get; init; }

    public RunOptions ForRun() =>
        new() { Seed = Seed, SystemLanguage = Language.ToLowerInvariant(), AssetOverlay = Assets, DataFolder = DataFolder };
}
