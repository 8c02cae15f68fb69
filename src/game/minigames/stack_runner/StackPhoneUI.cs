namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// The phone's battery: empty and red, with a charging bolt, until the first step comes; then green, and one more bar lit
/// for each step, until it is full.
/// </summary>
public sealed class StackPhoneUI : Component
{
    /// <summary>One bar per step, from the first to light to the last.</summary>
    public required Image[] batteryStateImages;

    public required Image electricImage;
    public required Image defaultBar;
    public required Color greenColor, redColor;

    private int _spriteIndex;
    private bool _isFullyCharged;

    public int LitSteps => _spriteIndex;

    public bool IsFullyCharged => _isFullyCharged;

    public void Initialize()
    {
        foreach (var image in batteryStateImages)
            image.Enabled = false;
        defaultBar.Color = redColor;
        electricImage.Enabled = true;
    }

    public void StateCompleted()
    {
        if (_isFullyCharged)
            return;

        if (electricImage.Enabled)
        {
            defaultBar.Color = greenColor;
            electricImage.Enabled = false;
        }

        batteryStateImages[_spriteIndex].Enabled = true;
        _isFullyCharged = ++_spriteIndex == batteryStateImages.Length;
    }

    protected override void OnCreate() => Initialize();
}
