namespace Vendrel.Creative.VideoRecording;

/// <summary>Holds a look for the cameras whose post-processing layer sees the volume's layer.</summary>
public sealed class PostProcessVolume : Component
{
    /// <summary>Shared by every camera that sees it, and changed in place.</summary>
    public required PostProcessProfile sharedProfile;

    internal static List<PostProcessVolume> All => PerRun<List<PostProcessVolume>>.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
