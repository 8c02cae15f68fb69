using System.Globalization;

namespace Vendrel.Creative.VideoRecording;

public sealed partial class AudioPlayerComponent
{
    /// <summary>A sound due at a moment of scaled time since the start of the game.</summary>
    public sealed class AudioData(AudioClip audioClip, float playTime)
    {
        public AudioClip AudioClip { get; } = audioClip;

        public float PlayTime { get; } = playTime;

        public bool IsPlayed { get; private set; }

        public void SetPlayed() => IsPlayed = true;

        /// <summary>
        /// Reads "seconds_clip" entries joined by '|', the clip being an index into <paramref name="clips"/>. An entry that
        /// does not read, or names no clip, is skipped with a warning, and the others still play.
        /// </summary>
        public static AudioData[] Parse(string? script, IReadOnlyList<AudioClip> clips)
        {
            var datas = new List<AudioData>();
            foreach (var entry in (script ?? "").Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                if (entry.Split('_', StringSplitOptions.TrimEntries) is [var time, var index]
                    && float.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds)
                    && int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var clip) && clip < clips.Count)
                    datas.Add(new AudioData(clips[clip], seconds));
                else
                    Log.Warning($"The sound script entry \"{entry}\" is not a time and a clip number, so it is left out.");
            }

            return [.. datas];
        }
    }
}
