namespace _RadioWaveMiniGame.Scripts;

/// <summary>
/// Tune a car radio: drag until the wave's height matches the station's, then until its length does. A release inside
/// the tolerance settles the value; one outside it buzzes and the player drags again. There is no way to lose.
/// </summary>
public sealed class RadioWaveMiniGame : BaseMiniGame
{
    public const string CarCheerTrigger = "cheer";

    /// <summary>Unscaled seconds of music before the camera turns to the dancing drivers.</summary>
    private const float CheerDelay = 1;

    private const float FinishDelay = 1.5f;

    public required SliderController waveLengthSlider;
    public required SliderController amplitudeSlider;
    public required RadioWaveController radioWaveController;
    public required Driver[] drivers;

    /// <summary>Bounces the car ahead to the music.</summary>
    public required Animator carCheer;

    /// <summary>Seconds between the height being right and the length slider waking.</summary>
    public float waitTimeToPass = 0.8f;

    /// <summary>The length is being tuned; levels start with the height.</summary>
    public bool isStartWithWaveLength;

    public bool isAllCorrect;

    private SliderController _currentSlider = null!;
    private CameraAction _cameraMove = null!;
    private bool _isCameraZoomed;

    public event Action? OnRadioFixed;

    public event Action? OnCameraZoomed;

    public event Action? OnSlidersActive;

    public SliderController CurrentSlider => _currentSlider;

    public bool IsCameraZoomed => _isCameraZoomed;

    protected override void OnMiniGamePrepare()
    {
        _currentSlider = isStartWithWaveLength ? waveLengthSlider : amplitudeSlider;
        _cameraMove = miniGameCamera.Node.Require<CameraAction>();
        _cameraMove.CameraZoomedFinished += () =>
        {
            _isCameraZoomed = true;
            OnCameraZoomed?.Invoke();
        };

        radioWaveController.InitializeUserWave(out var wavePercent, out var amplitudePercent);
        (waveLengthSlider.Percent, amplitudeSlider.Percent) = (wavePercent, amplitudePercent);
        radioWaveController.TargetPercent(out var targetWave, out var targetAmplitude);
        waveLengthSlider.InitializeAssist(targetWave);
        amplitudeSlider.InitializeAssist(targetAmplitude);
    }

    protected override void OnMiniGameStart()
    {
        radioWaveController.OnAllCorrect += FinishGame;
        _currentSlider.IsSliderActive = true;
        radioWaveController.EnableRadio(true);
        _cameraMove.GameStart();
        _cameraMove.CameraFinishPlacementDone += () => FinishMiniGame(FinishDelay);
    }

    protected override void OnTick()
    {
        if (isAllCorrect)
            return;

        if (isAutoStartMiniGame && InputHandler.GetMouseButtonDown())
            OnSlidersActive?.Invoke();
        if (!isAutoStartMiniGame && IsPrepared && !IsActive)
        {
            StartOnFirstTouch();
            return;
        }

        if (!IsActive || !_currentSlider.IsSliderActive)
            return;

        if (InputHandler.GetMouseButton())
            Drag();
        else if (InputHandler.GetMouseButtonUp() && !InputHandler.IsTouchCanceled())
            Check();
    }

    /// <summary>The stage's wave follows the knob.</summary>
    private void Drag()
    {
        _currentSlider.SetSliderPos();
        if (isStartWithWaveLength)
            radioWaveController.SetWaveLength(_currentSlider.Percent);
        else
            radioWaveController.SetAmplitude(_currentSlider.Percent);
    }

    private void Check()
    {
        if (!isStartWithWaveLength && radioWaveController.CheckAmplitudeCorrect())
        {
            amplitudeSlider.IsSliderActive = false;
            (isStartWithWaveLength, _currentSlider) = (true, waveLengthSlider);
            this.StartRoutine(WaitToActivateSlider());
            Vibrate(HapticPattern.SoftImpact);
        }
        else if (isStartWithWaveLength && radioWaveController.CheckWaveLengthCorrect())
        {
            waveLengthSlider.IsSliderActive = false;
            isAllCorrect = true;
            Vibrate(HapticPattern.SoftImpact);
        }
        else
        {
            Vibrate(HapticPattern.Warning);
        }
    }

    private IEnumerable<Wait> WaitToActivateSlider()
    {
        yield return Wait.Seconds(waitTimeToPass);
        waveLengthSlider.IsSliderActive = true;
        radioWaveController.MakeNoise(true);
    }

    private void FinishGame()
    {
        OnRadioFixed?.Invoke();
        this.After(CheerDelay, () =>
        {
            carCheer.SetTrigger(CarCheerTrigger);
            foreach (var driver in drivers)
                driver.StartCheer();
            _cameraMove.FinalLook();
        });
    }
}
