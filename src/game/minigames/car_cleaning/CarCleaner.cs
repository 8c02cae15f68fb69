namespace _CarCleaningMiniGame.Scripts;

/// <summary>The sponge or brush that hangs below the cleaner's parent and washes whatever it is pressed on.</summary>
public sealed class CarCleaner : Component
{
    public required PaintBrush decalPainter;
}
