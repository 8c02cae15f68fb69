using System.Text.Json.Serialization;

namespace Vendrel.Creative.VideoRecording;

/// <summary>
/// What the recording aid shows and plays. The values come from the asset "VideoRecordingSettings"; content supplies the
/// templates, fonts and clips of the nested records.
/// </summary>
public sealed class VideoRecordingSettings
{
    public bool enableTagLine;
    public string tagLineText = "Tag Line Text";
    public TagLineComponent.TagLineFont tagLineFont = TagLineComponent.TagLineFont.Arial;
    public Color tagLineTextColor = new(0.25f, 0.25f, 0.25f);
    public Color tagLineBackgroundColor = Color.White;

    public bool enablePointerVisual;
    public PointerVisualComponent.PointerStyle pointerVisualStyle = PointerVisualComponent.PointerStyle.HandCartoonSkin;
    public PointerVisualComponent.ClickStyle pointerClickStyle = PointerVisualComponent.ClickStyle.Scale;

    /// <summary>The hand's height, in pixels of the virtual screen.</summary>
    public int pointerVisualSize = 256;

    public PointerVisualComponent.PointerMode pointerVisualMode = PointerVisualComponent.PointerMode.FullPointerFollow;

    public bool enablePostProcessing;
    public bool enableColorGrading;
    public Color colorGradingColorFilter = Color.White;
    public int colorGradingHueShift;
    public int colorGradingSaturation;
    public int colorGradingBrightness;
    public int colorGradingContrast;
    public bool enableAmbientOcclusion;
    public float ambientOcclusionIntensity = 0.25f;
    public float ambientOcclusionRadius = 0.25f;
    public Color ambientOcclusionColor = Color.Black;
    public bool enableDepthOfField;
    public float depthOfFieldFocusDistance = 10;
    public float depthOfFieldAperture = 2;
    public float depthOfFieldFocalLength = 100;
    public bool enableMotionBlur;

    /// <summary>In degrees: 360 keeps the shutter open for the whole frame.</summary>
    public int motionBlurShutterAngle = 270;

    public bool enableVignette;
    public Color vignetteColor = Color.Black;
    public float vignetteIntensity = 0.4f;
    public float vignetteSmoothness = 0.6f;
    public bool enableSobelOutline;
    public float sobelOutlineResolution = 1.5f;
    public Color sobelOutlineColor = Color.Black;

    public bool enableEndCard;

    /// <summary>Seconds of scaled time since the start of the game.</summary>
    public float endCardShowTime = 10;

    public Color endCardBackgroundColor = new(0, 0, 0, 0.45f);
    public float endCardBackgroundBlur = 10;
    public Color endCardPlayButtonColor = new(0, 0.88f, 0.17f);
    public string endCardPlayButtonText = "PLAY NOW!";

    public bool enableAudioPlayer;

    /// <summary>Sounds at moments, as "seconds_clip" entries joined by '|', such as "0.5_0|2_3".</summary>
    public string audioPlayerData = "";

    public AudioPlayerComponent.MusicClip audioPlayerMusic = AudioPlayerComponent.MusicClip.None;

    /// <summary>Seconds into the track where the music starts.</summary>
    public float audioPlayerMusicPrewarm;

    public bool audioPlayerMute3DGameAudio;

    public bool hideGameUI;

    [JsonIgnore] public TagLineSettings tagLineSettings = new();
    [JsonIgnore] public PointerVisualSettings pointerVisualSettings = new();
    [JsonIgnore] public PostProcessingSettings postProcessingSettings = new();
    [JsonIgnore] public AudioPlayerSettings audioPlayerSettings = new();
    [JsonIgnore] public EndCardSettings endCardSettings = new();

    // JSON can put a null where the type allows none.
    internal bool IsWhole() => tagLineText is not null && endCardPlayButtonText is not null && audioPlayerData is not null;
}

public sealed class TagLineSettings
{
    public Template<TagLineWidget>? tagLineWidgetPrefab;
    public Font arialFontAsset = Font.SemiBold;
    public Font arialRoundedFontAsset = Font.Bold;
    public Font calibriFontAsset = Font.Regular;
    public Font impactFontAsset = Font.ExtraBold;
}

public sealed class PointerVisualSettings
{
    public Template<PointerVisualController>? pointerVisualWidgetPrefab;
}

public sealed class PostProcessingSettings
{
    public Template<PostProcessVolume>? postProcessVolumePrefab;
}

public sealed class AudioPlayerSettings
{
    public AudioClip[] audioClips = [];

    /// <summary>Looked up by name, and built only when one is chosen.</summary>
    public Func<string, AudioClip?> musicClips = _ => null;
}

public sealed class EndCardSettings
{
    public Template<EndCardWidgetBase>? standardEndCardWidget;
}
