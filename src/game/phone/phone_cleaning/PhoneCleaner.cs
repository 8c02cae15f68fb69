/*
 * Gives the cleaning tool the brush that PhoneCleaningMiniGame dabs with.
 */
namespace _PhoneCleaningMiniGame.Scripts;

public sealed class PhoneCleaner : Component
{
    public required PaintBrush decalPainter;
}
