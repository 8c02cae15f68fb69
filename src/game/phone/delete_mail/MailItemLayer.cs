namespace MiniGame.DeleteMailMiniGame;

/// <summary>The front of a mail, which the finger grabs.</summary>
public sealed class MailItemLayer : Component, IPointerDown
{
    public event Action<MailItemLayer>? OnSelectedMailItemLayer;

    public void OnPointerDown(PointerEvent pointer) => OnSelectedMailItemLayer?.Invoke(this);
}
