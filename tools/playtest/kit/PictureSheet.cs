/*
 * Gathers the pictures of two quizzes, compound words and guess-the-app, into one grid of five
 * columns.
 */
using Swervolane.Content.Levels;

namespace Swervolane.Playtest;

/// <summary>The quizzes' pictures side by side, since a level shows only a few of them.</summary>
public sealed class PictureSheet : KitSheet
{
    public override string Name => "quiz-pictures";

    public override void Build(SceneObject stage)
    {
        var screen = stage.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Ui.Patch(Color.White)).Fill();
        var grid = screen.Add(new GridLayout(5, new(196)) { Spacing = 14 }).Fill().Node;
        // Questions can share a picture, so Distinct below removes repeats among these; the app
        // sprites are appended after it and are not compared.
        var things = Enum.GetValues<Language>().SelectMany(CompoundWords.In)
            .SelectMany(question => new[] { question.ingredientFirst.emojiImage, question.ingredientSecond.emojiImage });
        foreach (var sprite in things.Distinct().Concat(GuessTheAppContent.Catalogue().Select(app => app.appSprite)))
            grid.Add(Ui.Picture(sprite, 196));
    }
}
