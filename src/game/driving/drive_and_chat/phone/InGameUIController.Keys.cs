/*
 * Lets a phone that is not automatic be operated from the keyboard: Q and W slide it out and in, E
 * posts the current message, and A and S give the left or right answer. An answer only advances
 * the key, so E must follow to show the next message.
 */
namespace MiniGame.GeneralMiniGame.UI;

// For recording videos, a phone that is not automatic is worked step by step with development keys.
public sealed partial class InGameUIController
{
    private const float HandDrivenEndingSeconds = 1.5f;

    protected override void OnTick()
    {
        if (_isAutoPhone)
            return;

        if (Keyboard.WasPressed(Key.Q))
            Slide(_cameraOutOfScreenPos);
        if (Keyboard.WasPressed(Key.W))
            BringPhoneToScreen_Creative();
        if (Keyboard.WasPressed(Key.E))
            GetMessage_Creative();
        if (Keyboard.WasPressed(Key.A))
            TryAnswer(ButtonType.LeftOption);
        if (Keyboard.WasPressed(Key.S))
            TryAnswer(ButtonType.RightOption);
    }

    private void GetMessage_Creative()
    {
        if (!TryPostMessage(hasCaption: false))
            return;

        if (CurrentDialog!.OutcomeOf(CurrentKey) is { } isSuccess)
            EndAfter(HandDrivenEndingSeconds, isSuccess);
        else
            ShowOptionButtons();
    }

    private void BringPhoneToScreen_Creative() => Slide(_cameraOnScreenPos).OnComplete(() =>
    {
        // E may have shown the buttons before the slide ended; showing them again would restart
        // their pulse.
        if (!leftOptionButton.isActive)
            ShowOptionButtons();
    });
}
