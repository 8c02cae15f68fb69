using Vendrel.Creative.VideoRecording;

namespace Swervolane.Content.Shell;

/// <summary>The recording aid, with the templates, fonts and clips that its settings name.</summary>
public static class RecordingAid
{
    /// <summary>Above every screen of the game, so the recording shows the hand on top of all.</summary>
    internal const int SortOrder = 900;

    public static SceneObject Build()
    {
        if (CreativeVideoRecording.Settings is { } settings)
        {
            settings.tagLineSettings.tagLineWidgetPrefab = TagLineBanner.Build;
            settings.pointerVisualSettings.pointerVisualWidgetPrefab = HandPointer.Build;
            settings.postProcessingSettings.postProcessVolumePrefab = LookVolume;
            settings.endCardSettings.standardEndCardWidget = EndCard.Build;
            settings.audioPlayerSettings.audioClips = [.. Sounds.All];
            settings.audioPlayerSettings.musicClips = Tracks.Named;
        }

        return new SceneObject("Video recording").With(new CreativeVideoRecording { gameIcon = Sprites.Load("recording/game_icon") });
    }

    // Every effect is in the profile, and off until the settings switch it on.
    private static PostProcessVolume LookVolume() => new SceneObject("Look").Attach(new PostProcessVolume { sharedProfile = new() });
}
