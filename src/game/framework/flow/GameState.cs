/*
 * The phases of the game; their numeric order matters to GameManager.IsLoadingFinished.
 */
namespace Swervolane.Game.Framework;

public enum GameState
{
    None = 0,
    Loading = 1,
    Menu = 2,
    Gameplay = 3,
    Finish = 4,
    Lose = 5,
    SpecialLevel = 6,
}
