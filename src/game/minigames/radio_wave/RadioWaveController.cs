namespace _RadioWaveMiniGame.Scripts;

/// <summary>
/// The two waves on the radio's screen: the station's, which stands still in shape, and the player's, whose height and
/// length follow the sliders and whose phase jitters the more the further it is from the station's.
/// </summary>
public sealed class RadioWaveController : Component
{
    public const int PointCount = 200;

    /// <summary>How far apart the first two points lie; each gap grows by as much again, so the last is at 19.9.</summary>
    private const float PointSpread = 0.001f;

    private const float SettleSeconds = 0.75f;

    /// <summary>Particles a second that the static keeps giving off once the height is right.</summary>
    private const float FaintNoiseRate = 1;

    public required LineRenderer lineRendererUser;
    public required LineRenderer lineRendererTarget;

    /// <summary>The colour of the player's line while the height is being tuned.</summary>
    public Color amplitudeMat = Color.White;

    /// <summary>The colour of the player's line while the length is being tuned.</summary>
    public Color waveLengthMat = Color.White;

    public required ParticleEmitter musicParticleLeft;
    public required ParticleEmitter musicParticleRight;
    public required ParticleEmitter noiseParticleLeft;
    public required ParticleEmitter noiseParticleRight;

    public float maxAmplitude = 3;
    public float minAmplitude = 0.5f;
    public float maxWaveLength = 9;
    public float minWaveLength = 3;

    /// <summary>How far from the target a value still counts; under a quarter of its range, so a start value exists.</summary>
    public float targetAmplitudeOffset = 0.3f;

    /// <inheritdoc cref="targetAmplitudeOffset"/>
    public float targetWaveLengthOffset = 0.7f;

    public float amplitude;
    public float wavelength;

    /// <summary>How fast the waves run along the screen, in line units a second.</summary>
    public float waveSpeed = 2;

    public float minNoise = -0.9f;
    public float maxNoise = 0.9f;

    /// <summary>0 on the target, 1 at the furthest a value can be from it.</summary>
    public float noiseCoeff = 1;

    public float targetWaveLength;
    public float targetAmplitude;

    public bool isAllCorrect;

    private bool _radioEnabled;
    private bool _isWaveLengthStage;
    private float _amplitudeInterval;
    private float _waveLengthInterval;
    private float _waveLengthInitialDifference;
    private float _amplitudeInitialDifference;

    public event Action? OnAllCorrect;

    public bool IsRadioEnabled => _radioEnabled;

    public float AmplitudeInitialDifference => _amplitudeInitialDifference;

    public float WaveLengthInitialDifference => _waveLengthInitialDifference;

    protected override void OnCreate()
    {
        foreach (var line in (ReadOnlySpan<LineRenderer>)[lineRendererUser, lineRendererTarget])
        {
            line.Points.Clear();
            line.Points.AddRange(Enumerable.Repeat(Vector3.Zero, PointCount));
        }

        SetColor();
        _amplitudeInterval = maxAmplitude - minAmplitude;
        _waveLengthInterval = maxWaveLength - minWaveLength;
        GenerateTargetWave();
        _waveLengthInitialDifference = MathF.Max(maxWaveLength - targetWaveLength, targetWaveLength - minWaveLength);
        _amplitudeInitialDifference = MathF.Max(maxAmplitude - targetAmplitude, targetAmplitude - minAmplitude);
    }

    public void GenerateTargetWave()
    {
        targetAmplitude = Rng.Range(minAmplitude, maxAmplitude);
        targetWaveLength = Rng.Range(minWaveLength, maxWaveLength);
        DrawStandingSineWave(lineRendererTarget, Vector3.Zero, targetAmplitude, targetWaveLength, waveSpeed, 1, false);
        amplitude = StartValue(minAmplitude, maxAmplitude, targetAmplitude, targetAmplitudeOffset);
        wavelength = StartValue(minWaveLength, maxWaveLength, targetWaveLength, targetWaveLengthOffset);
    }

    /// <param name="startPoint">The wave's origin in the line's own space.</param>
    public void DrawStandingSineWave(LineRenderer line, Vector3 startPoint, float amplitude, float wavelength, float waveSpeed,
        float noiseCoeff, bool hasNoise)
    {
        var k = MathF.Tau / wavelength;
        var phase = k * waveSpeed * Time.Now;
        var x = 0f;
        for (var i = 0; i < PointCount; i++)
        {
            x += PointSpread * i;
            var noise = hasNoise ? Rng.Range(minNoise, maxNoise) * noiseCoeff : 0;
            line.Points[i] = startPoint + new Vector3(x, amplitude * MathF.Sin(noise + k * x + phase), 0);
        }
    }

    public void InitializeUserWave(out float wavePercent, out float amplitudePercent) =>
        (wavePercent, amplitudePercent) = (WaveLengthPercent(wavelength), AmplitudePercent(amplitude));

    public void TargetPercent(out float wavePercent, out float amplitudePercent) =>
        (wavePercent, amplitudePercent) = (WaveLengthPercent(targetWaveLength), AmplitudePercent(targetAmplitude));

    public void SetWaveLength(float percent)
    {
        if (!_radioEnabled)
            return;

        wavelength = _waveLengthInterval * percent + minWaveLength;
        noiseCoeff = WaveLengthNoise();
    }

    public void SetAmplitude(float percent)
    {
        if (!_radioEnabled)
            return;

        amplitude = _amplitudeInterval * percent + minAmplitude;
        noiseCoeff = AmplitudeNoise();
    }

    /// <summary>On a hit the static fades to a trickle and the height settles on the station's.</summary>
    public bool CheckAmplitudeCorrect()
    {
        if (!IsWithin(amplitude, targetAmplitude, targetAmplitudeOffset))
            return false;

        noiseCoeff = 0;
        this.TweenValue(amplitude, targetAmplitude, SettleSeconds, value => amplitude = value);
        noiseParticleLeft.Rate = noiseParticleRight.Rate = FaintNoiseRate;
        return true;
    }

    /// <summary>On a hit the static gives way to music, and the waves are one once the length has settled.</summary>
    public bool CheckWaveLengthCorrect()
    {
        if (!IsWithin(wavelength, targetWaveLength, targetWaveLengthOffset))
            return false;

        isAllCorrect = true;
        noiseCoeff = 0;
        MakeMusicSmooth();
        this.TweenValue(wavelength, targetWaveLength, SettleSeconds, value => wavelength = value)
            .OnComplete(() => OnAllCorrect?.Invoke());
        return true;
    }

    public void MakeMusicSmooth()
    {
        noiseParticleLeft.Stop();
        noiseParticleRight.Stop();
        noiseParticleLeft.Clear();
        noiseParticleRight.Clear();
        musicParticleLeft.Play();
        musicParticleRight.Play();
    }

    public void EnableRadio(bool isEnabled)
    {
        _radioEnabled = isEnabled;
        lineRendererUser.Node.Active = isEnabled;
        if (!isEnabled)
            return;

        noiseParticleLeft.Play();
        noiseParticleRight.Play();
    }

    /// <summary>The static comes back for the next stage, as loud as that stage's value is wrong.</summary>
    public void MakeNoise(bool isWaveLength)
    {
        _isWaveLengthStage = isWaveLength;
        noiseCoeff = isWaveLength ? WaveLengthNoise() : AmplitudeNoise();
        SetColor();
    }

    public void SetColor() => lineRendererUser.Color = _isWaveLengthStage ? waveLengthMat : amplitudeMat;

    protected override void OnTick()
    {
        if (!_radioEnabled)
            return;

        DrawStandingSineWave(lineRendererUser, Vector3.Zero, amplitude, wavelength, waveSpeed, noiseCoeff, true);
        DrawStandingSineWave(lineRendererTarget, Vector3.Zero, targetAmplitude, targetWaveLength, waveSpeed, 1, false);
    }

    private float AmplitudeNoise() => MathF.Abs(targetAmplitude - amplitude) / _amplitudeInitialDifference;

    private float WaveLengthNoise() => MathF.Abs(targetWaveLength - wavelength) / _waveLengthInitialDifference;

    private float AmplitudePercent(float value) => (value - minAmplitude) / _amplitudeInterval;

    private float WaveLengthPercent(float value) => (value - minWaveLength) / _waveLengthInterval;

    // Against the two ends, so that a value at an end counts however the sum rounds.
    private static bool IsWithin(float value, float target, float offset) => value >= target - offset && value <= target + offset;

    /// <summary>A value well away from the target, so the player always has something to tune.</summary>
    private static float StartValue(float min, float max, float target, float offset)
    {
        if (offset * 4 >= max - min)
            throw new InvalidOperationException($"A tolerance of {offset} leaves no start value in [{min}, {max}].");

        float value;
        do
            value = Rng.Range(min, max);
        while (MathF.Abs(target - value) <= 2 * offset);
        return value;
    }
}
