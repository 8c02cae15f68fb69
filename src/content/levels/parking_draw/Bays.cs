using MiniGame.ParkingDrawMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>A bay's big painted letter, and the tick that pops up over a car that has parked in it.</summary>
internal static class Bays
{
    private const float LetterSide = 2.6f;
    private const float TickSide = 1.5f;

    /// <summary>Above the roofs, so that a parked car does not hide it.</summary>
    private const float TickHeight = 2.6f;

    public static ParkingDrawParkingSpot Build(string letter)
    {
        var root = new SceneObject($"Bay {letter}");
        var canvas = root.Add(Ui.WorldCanvas(new(300), LetterSide), at: new(0, 0.02f, 1.1f), turn: new(90, 0, 0));
        var label = canvas.Node.Add(Ui.Heading(letter, 280)).Fill().Node.Get<Label>()!;
        (label.Outline, label.Shadow) = (new(Palette.Paper, Width: 0.07f), null);

        var tick = root.Add(new SceneObject("Parked"), at: new(0, TickHeight, 0), turn: new(90, 0, 0))
            .Attach(new SpriteRenderer(Icons.Right, TickSide));
        var ring = root.Add(new SceneObject("Parked ring"), at: new(0, TickHeight - 0.01f, 0), turn: new(90, 0, 0))
            .Attach(new SpriteRenderer(Sprite.Ring(0.1f), TickSide) { Color = Palette.Green.Paler(0.3f) });
        return root.Attach(new ParkingDrawParkingSpot
        {
            indicatorLetterText = label,
            completedSprite = tick,
            completedSpriteAnim = ring,
        });
    }
}
