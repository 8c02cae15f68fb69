using _RadioWaveMiniGame.Scripts;

/// <summary>What the radio sounds like: static, as loud as the wave is wrong, and then the station once it is tuned.</summary>
public sealed class RadioVoice : Component
{
    /// <summary>A share of the static that stays until the station comes.</summary>
    private const float FaintestNoise = 0.15f;

    public required RadioWaveController radio;

    /// <summary>A loop.</summary>
    public required AudioSource noise;

    /// <summary>A loop.</summary>
    public required AudioSource station;

    public float loudestNoise = 0.5f;

    protected override void OnTick()
    {
        if (!radio.IsRadioEnabled)
            return;

        if (radio.isAllCorrect)
        {
            if (!station.IsPlaying)
            {
                noise.Stop();
                station.Play();
            }

            return;
        }

        if (!noise.IsPlaying)
            noise.Play();
        noise.Volume = loudestNoise * Maths.Clamp(radio.noiseCoeff, FaintestNoise, 1);
    }
}
