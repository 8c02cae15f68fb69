/*
 * Plays a captcha: pictures are dealt into cells, the player taps them, and a tap on the verify
 * button either shakes the cells or begins the verification. Initialize must come first, as it
 * finds the cells, draws the type to ask for and deals; StartEntranceSequence then plays the
 * instruction, and taps are taken only once that is over. OnTick sends each tap to a cell or to
 * the button. The cells report their changes back, which keeps _chosenItemCount up to date for the
 * button to judge by.
 */
namespace Swervolane.Game.Phone;

/// <summary>Deals the pictures into the cells among its children, and takes the taps on them and on the verify button.</summary>
public sealed partial class CaptchaManager : Component
{
    private const int CorrectImageCount = 3;
    private const float RayLength = 50;

    public Color selectedColor;
    public Color defaultColor;
    public required Image referenceSprite;
    public required Label taskText;

    /// <summary>At least four of each type that can be asked for, and enough others to fill the grid.</summary>
    public required List<CaptchaImage> captchaImageList;
    public required InstructionSequence instruction;
    public required SceneObject verifyButtonTransform;
    public LayerMask captchaItemLayer;
    public LayerMask verifyButtonLayer;

    private List<CaptchaItem> _captchaItems = [];
    private int _chosenItemCount;
    private Tween? _verifyButtonSequence;

    public event Action? OnCaptchaItemClicked;

    public IReadOnlyList<CaptchaItem> CaptchaItems => _captchaItems;

    public CaptchaImageType ChosenType { get; private set; }

    /// <summary>Taps are taken.</summary>
    public bool IsActive { get; private set; }

    public void Initialize(float verificationTimeForOneItem)
    {
        _verificationTimeForOneItem = verificationTimeForOneItem;
        _captchaItems = [.. Node.GetAllInChildren<CaptchaItem>()];
        ChosenType = Rng.Chance(0.5f) ? CaptchaImageType.Taxi : CaptchaImageType.Plane;
        // The second argument gives the lookup a plain text to fall back on: "Taxis" for Captcha1,
        // "Planes" for Captcha5.
        var taskKey = ChosenType == CaptchaImageType.Taxi ? "Captcha1" : "Captcha5";
        taskText.Text = LocalizationManager.GetText(taskKey, $"{ChosenType}s");
        Deal();
        // These handlers are added and not removed, so Initialize may run only once; a second run
        // would move the count by two for each tap.
        foreach (var item in _captchaItems)
            item.OnCaptchaItemClicked += isSelected => _chosenItemCount += isSelected ? 1 : -1;
        verifiedSuccess.Node.Active = verifiedFail.Node.Active = loadImage.Node.Active = false;
    }

    public void StartEntranceSequence() => instruction.Play(() => IsActive = true);

    protected override void OnTick()
    {
        if (!IsActive || !InputHandler.GetMouseButtonDown())
            return;

        // The cells are tested first, so a tap that could hit both a cell and the button goes to
        // the cell.
        if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, captchaItemLayer))
        {
            hit.Collider.Node.Require<CaptchaItem>().OnClicked();
            OnCaptchaItemClicked?.Invoke();
        }
        else if (InputHandler.RaycastWithMousePosition(RayLength, verifyButtonLayer))
        {
            PressVerifyButton();
        }
    }

    private static Sequence Throb(SceneObject node, float halfDuration) => node.Sequence()
        .Append(node.ScaleTo(1.2f, halfDuration).Linear())
        .Append(node.ScaleTo(1, halfDuration).Linear());

    private void Deal()
    {
        // Both lists are new ones, so shuffling them leaves the order of captchaImageList alone.
        var asked = captchaImageList.FindAll(image => image.type == ChosenType);
        var others = captchaImageList.FindAll(image => image.type != ChosenType);
        Rng.Shuffle(asked);
        Rng.Shuffle(others);
        referenceSprite.Sprite = asked[0].sprite;

        // The slice starts at 1 because asked[0] is already the reference picture and must not
        // turn up in the grid too. With nine cells, this takes asked[1] to asked[3] and the first
        // six of the others; too few of either would throw.
        List<CaptchaImage> grid = [.. asked.Slice(1, CorrectImageCount), .. others[..(_captchaItems.Count - CorrectImageCount)]];
        Rng.Shuffle(grid);
        foreach (var (item, image) in _captchaItems.Zip(grid))
            item.Initialize(image, selectedColor, defaultColor);
    }

    private void PressVerifyButton()
    {
        // The throb lasts 0.1 + 0.1 seconds, and presses during it are dropped, so one
        // verification cannot be started twice in that time.
        if (_verifyButtonSequence is { IsAlive: true })
            return;

        _verifyButtonSequence = Throb(verifyButtonTransform, 0.1f);
        // Only the number of selected cells counts here, not whether they are right: two selected
        // shake every cell, three or more go on to the verification.
        if (_chosenItemCount < CorrectImageCount)
            _captchaItems.ForEach(item => item.Shake());
        else
            StartVerification();
    }
}
