/*
 * Holds the game manager and camera that a screen works with. Initialize stores both before it
 * calls OnInitialize, so an override can already use them and GameData.
 */
namespace Swervolane.Game.UI;

/// <summary>The screen of one game state.</summary>
public abstract class UIPanel : GroupPanel
{
    public Camera UICamera { get; private set; } = null!;

    public GameManager GameManager { get; private set; } = null!;

    protected GameData GameData => GameManager.gameData;

    /// <summary>Once, when loading ends.</summary>
    public void Initialize(GameManager gameManager, Camera uiCamera)
    {
        (GameManager, UICamera) = (gameManager, uiCamera);
        OnInitialize();
    }

    protected virtual void OnInitialize() { }
}
