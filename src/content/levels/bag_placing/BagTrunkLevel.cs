using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A car with its boot open on a drive, and four bags behind it.</summary>
internal static class BagTrunkLevel
{
    public static BagPlacingMiniGame Build(int id) => throw new NotImplementedException();
}
