/*
 * Offers the space shooter's scene under the key "SpaceShooter", built by Sortie when the template
 * is called, and a panel that holds the slider hint as its tutorial.
 */
using MiniGame.SpaceShooter;

namespace Swervolane.Content.Levels;

internal sealed class SpaceShooterContent : MiniGameContent
{
    /// <summary>Below the ship, where a thumb would steer it from.</summary>
    private const float HintY = -640;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["SpaceShooter"] = () => Sortie.Build(3201) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<SpaceShooterMiniGame>(panel => new SpaceShooterMiniGameUI
    {
        tutorialSliderWidget = panel.Add(Hints.Slider()).At(0, HintY),
    });
}
