namespace Swervolane.Engine;

/// <summary>Everything a run is given from outside. The defaults are a silent, headless run that touches no file.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Switches the development keys on.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The player's language as a two-letter code, such as "en".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Where preferences and other files of the player go; null keeps preferences in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A folder whose files replace the bundled assets of the same name.</summary>
    public string? AssetOverlay { get; init; }

    /// <summary>Null is silence.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Opens a page in the player's browser.</summary>
    public Action<Uri>? OpenPage { get; init; }

    /// <summary>Whether the device is on any network. Asking makes no request.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    public PlatformKind Platform { get; init; }
}
