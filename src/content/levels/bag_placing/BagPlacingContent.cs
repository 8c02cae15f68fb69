using _BagPlacingMiniGame.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>Pack for a trip: drag each thing into its place in a suitcase on the bed, or in a car's boot.</summary>
public sealed class BagPlacingContent : MiniGameContent
{
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["BagPlacingSuitcase"] = () => BagSuitcaseLevel.Build(2401),
        ["BagPlacingTrunk"] = () => BagTrunkLevel.Build(2404),
    };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<BagPlacingMiniGame>(panel => new BagPlacingMiniGameUI
    {
        tutorial = panel.Add(Hints.DragDrop(Vector2.Zero)).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    /// <summary>The parts that every packing level has, put together.</summary>
    internal static BagPlacingMiniGame Game(Camera camera, CollectibleHolder holder, BagPacking packing, float placementRadius)
    {
        camera.Node.Attach(new BagPlacingCamera());
        return new BagPlacingMiniGame
        {
            instructionForStart = "BagPlacingTask",
            miniGameCamera = camera,
            camera = camera.Node.Require<BagPlacingCamera>(),
            holder = holder,
            unplacedCollectiblesParent = packing.Things,
            placedCollectiblesParent = packing.Ghosts,
            placementRadius = placementRadius,
            collectibleLayer = LayerMask.Of(BagPacking.ThingLayer),
            moveAreaLayer = LayerMask.Of(BagPacking.SlideLayer),
        };
    }
}
