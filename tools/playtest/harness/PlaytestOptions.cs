namespace Swervolane.Playtest;

/// <summary>What every command can be told.</summary>
public sealed record PlaytestOptions(int Seed = 1, string Language = "EN", string? Assets = null, string? Shots = null)
{
    /// <summary>Keeps the save and the services' files; null starts fresh and keeps nothing.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Switches the development keys on.</summary>
    public bool IsDebug { get; init; }

    public bool RejectsConsent { get; init; }

    public bool IsOffline { get; init; }

    /// <summary>Where the mix goes; null, as in a headless run, mixes nothing.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Errors that contain one of these texts are no miss.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    public RunOptions ForRun() => new()
    {
        Seed = Seed,
        SystemLanguage = Language.ToLowerInvariant(),
        AssetOverlay = Assets,
        DataFolder = DataFolder,
        IsDebug = IsDebug,
        Audio = Audio,
        IsNetworkReachable = () => !IsOffline,
    };
}
