namespace Vendrel.Creative.VideoRecording;

/// <summary>One feature of the recording aid, driven by the host's own calls.</summary>
public abstract class ComponentBase
{
    public CreativeVideoRecording HostComponent { get; private set; } = null!;

    public VideoRecordingSettings Settings { get; private set; } = null!;

    public void Initialize(CreativeVideoRecording host, VideoRecordingSettings settings)
    {
        (HostComponent, Settings) = (host, settings);
        OnInitialize();
    }

    /// <summary>Returns at once when the feature's switch is off.</summary>
    public abstract void OnInitialize();

    public virtual void Tick()
    {
    }

    public virtual void LateTick()
    {
    }
}
