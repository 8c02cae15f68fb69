namespace Vendrel.Creative.VideoRecording;

/// <summary>On a camera: gives it, before each frame is drawn, the look of the volumes on the layers that it sees.</summary>
public sealed class PostProcessLayer : Component
{
    public LayerMask volumeLayer;

    protected override void OnLateTick()
    {
        if (Node.Get<Camera>() is not { } camera)
            return;

        foreach (var volume in PostProcessVolume.All)
        {
            if (volumeLayer.Contains(volume.Node.Layer))
                volume.sharedProfile.ApplyTo(camera);
        }
    }
}
