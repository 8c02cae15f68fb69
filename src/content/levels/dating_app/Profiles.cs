using MiniGame.DatingAppMiniGame;
using static MiniGame.DatingAppMiniGame.CardData.Hair;

namespace Swervolane.Content.Levels;

/// <summary>The people on the dating app. Nobody is close to <see cref="AgeBound"/>, so an age is never a near thing.</summary>
internal static class Profiles
{
    public const int AgeBound = 30;

    private static readonly (string Name, int Age, CardData.Hair Hair)[] People =
    [
        ("Ava", 26, Blonde), ("Finn", 24, Blonde), ("Greta", 33, Blonde), ("Oscar", 36, Blonde), ("Poppy", 23, Blonde),
        ("Mei", 27, Black), ("Zola", 34, Black), ("Kenji", 22, Black), ("Malik", 38, Black), ("Priya", 35, Black),
        ("Lucia", 25, Brown), ("Nora", 37, Brown), ("Theo", 27, Brown), ("Bruno", 42, Brown), ("Hazel", 24, Brown),
        ("Ruby", 25, Red), ("Ivy", 34, Red), ("Angus", 39, Red), ("Rory", 23, Red), ("Tess", 33, Red),
    ];

    /// <summary>A stack of strangers in which only the one at <paramref name="matchIndex"/> is what is wanted.</summary>
    public static CardData[] Deal(int count, int matchIndex, Func<int, CardData.Hair, bool> isWanted)
    {
        var people = People.ToList();
        Rng.Shuffle(people);
        var stack = people.Where(person => !isWanted(person.Age, person.Hair)).Take(count - 1).ToList();
        stack.Insert(matchIndex, people.First(person => isWanted(person.Age, person.Hair)));
        return [.. stack.Select(person => new CardData
        {
            cardSprite = Sprites.Load($"dating/{person.Name.ToLowerInvariant()}"),
            personName = person.Name,
            personAge = person.Age,
            hairType = person.Hair,
        })];
    }
}
