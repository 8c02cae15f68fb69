using _CarPhotoShootingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The shot is taken: the screen flashes white, stars burst over the picture and the model jumps for joy.</summary>
internal static class PhotoFlash
{
    public static void Add(CarPhotoShootingMiniGame game, RectNode display, CarPhotoCharacter model)
    {
        var flash = display.Add(new Image { CatchesTouches = false, Color = Color.White }.Fill().Named("Flash"));
        flash.Alpha = 0;
        var stars = display.Add(Effects.Sparkles(Palette.Sun), at: new(0, 200, 0), scale: 1.4f * Effects.ScreenScale);
        game.OnMiniGamePreFinished += _ =>
        {
            flash.Alpha = 1;
            flash.FadeTo(0, 0.5f).Eased(Ease.OutQuad);
            stars.Play();
            PhotoModel.Celebrate(model);
        };
    }
}
