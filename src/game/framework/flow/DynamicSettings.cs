namespace Swervolane.Game.Framework;

/// <summary>
/// Measures whether the device keeps a frame rate, and remembers the verdict for as long as that rate is asked for.
/// </summary>
public sealed class DynamicSettings : Component
{
    private const string ResultKey = "DynamicSettingsSavedTestResult";
    private const string MinRequiredFPSKey = "DynamicSettingsSavedTestMinRequiredFPS";

    private float _testStartTime;
    private int _firstFrame;

    public delegate void TestFinishedHandler(bool testPassed);

    public event TestFinishedHandler? OnTestFinished;

    public enum TestResult
    {
        None = 0,
        Failed = 1,
        Passed = 2,
    }

    public bool IsTestActive { get; private set; }

    public int MinRequiredFPS { get; private set; }

    /// <summary>0 runs the test until <see cref="StopTest"/>.</summary>
    public float TestDuration { get; private set; }

    public bool IsSelfFinishedTest => TestDuration > 1e-6f;

    public bool IsTestNotRequired => SavedTestMinRequiredFPS == MinRequiredFPS && SavedTestResult != TestResult.None;

    private static TestResult SavedTestResult
    {
        get => (TestResult)Prefs.GetInt(ResultKey);
        set => Prefs.SetInt(ResultKey, (int)value);
    }

    private static int SavedTestMinRequiredFPS
    {
        get => Prefs.GetInt(MinRequiredFPSKey);
        set => Prefs.SetInt(MinRequiredFPSKey, value);
    }

    public void Initialize(int minRequiredFPS, float testDuration)
    {
        (MinRequiredFPS, TestDuration) = (minRequiredFPS, testDuration);
        if (IsTestNotRequired)
            OnTestFinished?.Invoke(SavedTestResult == TestResult.Passed);
    }

    public void StartTest()
    {
        if (!IsTestNotRequired)
            (_firstFrame, _testStartTime, IsTestActive) = (Time.FramesDrawn, Time.Now, true);
    }

    public void StopTest()
    {
        if (!IsTestActive)
            return;

        // Ticks always come at the same rate, so it is the drawn frames that tell how the device is doing.
        var average = (Time.FramesDrawn - _firstFrame) / (Time.Now - _testStartTime);
        Log.Info($"AverageFPS:{(int)average}");
        var passed = average > MinRequiredFPS;
        SavedTestResult = passed ? TestResult.Passed : TestResult.Failed;
        SavedTestMinRequiredFPS = MinRequiredFPS;
        OnTestFinished?.Invoke(passed);
        IsTestActive = false;
    }

    protected override void OnTick()
    {
        if (IsTestActive && IsSelfFinishedTest && Time.Now - _testStartTime >= TestDuration)
            StopTest();
    }
}
