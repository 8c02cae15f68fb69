namespace Swervolane.Game.UI;

/// <summary>A screen that ends a level. Its heading is a piece of lettering in English and a plain text otherwise.</summary>
public abstract class ResultPanel : UIPanel
{
    public required SceneObject levelCompletedImage;
    public required SceneObject levelCompletedTxt;

    protected override void OnFirstTick()
    {
        levelCompletedImage.Active = LocalizationManager.CurrentLanguage == Language.EN;
        levelCompletedTxt.Active = !levelCompletedImage.Active;
    }
}
