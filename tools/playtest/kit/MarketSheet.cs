namespace Swervolane.Playtest;

/// <summary>A stand for each phone of the range; the last two have their screens off.</summary>
public sealed class MarketSheet : KitSheet
{
    public override string Name => "market";

    public override void Build(SceneObject stage)
    {
        Studio.Floor(stage, Palette.Sky);
        stage.Add(Cameras.Looking(from: new(0, 13, -16), at: new(0, 0.8f, 5.2f), fieldOfView: 23));
        for (var i = 0; i < 6; i++)
        {
            stage.Add(MarketStands.Create(isScreenActive: i < 4), at: new(i % 2 * 2 - 1, 0, i / 2 * 5.6f))
                .ActivatePhoneWithID(i % 4);
        }
    }
}
