namespace Swervolane.Game.Framework;

/// <summary>The saved progress. The names and their order are those of the stored JSON.</summary>
public sealed class SaveData
{
    public int playerLinearLevelIndex;
    public int gamePoints;
    public int currency = 500;
}
