namespace Vendrel.Creative.VideoRecording;

/// <summary>Sounds at set moments and a music track from a chosen point, and, if asked, silence for the game's spatial sound.</summary>
public sealed partial class AudioPlayerComponent : ComponentBase
{
    private static readonly Vector3 FarAway = new(10000);

    private AudioListener? _audioListener;
    private AudioSource? _audioSource;
    private AudioSource? _musicSource;
    private AudioData[] _audioDatas = [];

    public enum MusicClip
    {
        None = 0,
        Adventure = 1,
        CarpeDiem = 2,
        Chase = 3,
        CoolRock = 4,
        EnergeticRock = 5,
        FastGamePlay = 6,
        Fight = 7,
        FluffyDuck = 8,
        FunInaBottle = 9,
        FunnyDunkey = 10,
        FunPuzzle_1 = 11,
        FunPuzzle_2 = 12,
        HalloweenPumpkin = 13,
        HappiestMusicEver = 14,
        Happy_1 = 15,
        Happy_2 = 16,
        Happy_3 = 17,
        Happy_4 = 18,
        HeavenlyChoir = 19,
        Hubbub = 20,
    }

    /// <summary>The source that plays the music, while there is one.</summary>
    public AudioSource? MusicSource => _musicSource;

    public override void OnInitialize()
    {
        if (!Settings.enableAudioPlayer)
            return;

        PrepareEnvironment(Settings.audioPlayerMute3DGameAudio, force: false);
        _audioDatas = AudioData.Parse(Settings.audioPlayerData, Settings.audioPlayerSettings.audioClips);
        StartMusic();

        // A scene load, and not a change of level, makes the ear and sources again; the music does not start again.
        Scene.OnLoaded += () => PrepareEnvironment(Settings.audioPlayerMute3DGameAudio, force: true);
    }

    public override void Tick()
    {
        if (!Settings.enableAudioPlayer || _audioListener is null || _audioSource is not { IsDestroyed: false } source)
            return;

        foreach (var data in _audioDatas)
        {
            if (!data.IsPlayed && data.PlayTime <= Time.Now)
            {
                source.PlayOneShot(data.AudioClip);
                data.SetPlayed();
            }
        }
    }

    public override void LateTick()
    {
        if (Settings.enableAudioPlayer && (IsGone(_audioListener) || IsGone(_audioSource) || IsGone(_musicSource)))
            PrepareEnvironment(Settings.audioPlayerMute3DGameAudio, force: false);
    }

    private static bool IsGone(Component? component) => component is not { IsDestroyed: false };

    // A start beyond the track's end plays nothing, and one before its start plays it from the start.
    private void StartMusic()
    {
        if (Settings.audioPlayerMusic == MusicClip.None || _musicSource is null
            || Settings.audioPlayerSettings.musicClips(Settings.audioPlayerMusic.ToString()) is not { } clip)
            return;

        (_musicSource.Clip, _musicSource.IsLooping) = (clip, false);
        _musicSource.Time = MathF.Max(0, Settings.audioPlayerMusicPrewarm);
        if (_musicSource.Time < clip.Length)
            _musicSource.Play();
    }

    private void PrepareEnvironment(bool mute, bool force)
    {
        if (force)
        {
            if (_audioListener?.Node.Parent == HostComponent.Node)
                _audioListener.Node.Destroy();
            _audioListener?.DestroyComponent();
            _audioSource?.DestroyComponent();
            _musicSource?.DestroyComponent();
            (_audioListener, _audioSource, _musicSource) = (null, null, null);
        }

        if (IsGone(_audioListener))
            _audioListener = FindOrMakeListener(mute);

        // Sounds the aid plays sit on the ear itself, so they stay loud wherever it is.
        if (IsGone(_audioSource))
            _audioSource = _audioListener!.Node.Attach(new AudioSource());
        if (IsGone(_musicSource))
            _musicSource = _audioListener!.Node.Attach(new AudioSource());
    }

    /// <summary>
    /// The game's own ear, unless it is to be muted: then the only ear is put far from everything, where the game's spatial
    /// sounds do not reach.
    /// </summary>
    private AudioListener FindOrMakeListener(bool mute)
    {
        var found = Scene.Find<AudioListener>();
        if (found is not null && !mute)
            return found;

        found?.DestroyComponent();
        var ear = HostComponent.Node.Add(new SceneObject("Audio Player"), at: FarAway);
        (ear.LocalRotation, ear.LocalScale) = (Quaternion.Identity, Vector3.One);
        return ear.Attach(new AudioListener());
    }
}
