namespace MiniGame.ParkingDrawMiniGame;

/// <summary>The cars of a level, each with the spot it belongs in.</summary>
public sealed class ParkingDrawLevelData
{
    public required ParkingDrawVehicleSpotPair[] vehicleSpotPairs;
}
