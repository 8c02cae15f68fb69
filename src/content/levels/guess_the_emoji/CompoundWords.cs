using _GuessTheEmojiMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The emoji quiz's questions. A compound word does not survive translation, so each language has its own.</summary>
public static class CompoundWords
{
    public static List<QuestionGenerator.Question> In(Language language) =>
    [
        .. Json.Read<Word[]>(Resources.ReadText($"compound_words/{language}.json")).Select(word => new QuestionGenerator.Question(
            word.first[0] + word.second[0], Part(word.pictures[0], word.first), Part(word.pictures[1], word.second))),
    ];

    private static EmojiInfo Part(string picture, string[] readings) =>
        new() { emojiImage = Sprites.Load($"things/{picture}"), emojiName = readings[0], similars = readings[1..] };

    /// <summary>Each half lists its right reading and then its look-alikes, with whatever joins it to the other half.</summary>
    private sealed record Word(string[] pictures, string[] first, string[] second);
}
