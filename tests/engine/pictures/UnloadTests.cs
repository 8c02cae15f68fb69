/*
 * Plays twelve rounds of unloading and loading pictures and checks that the new ones keep landing
 * on a single texture. One red sprite is held throughout, and its centre pixel must stay red in
 * every round.
 */
namespace Swervolane.Engine.Tests;

public sealed class UnloadTests : EngineTest
{
    [Fact]
    public void LevelAfterLevelReusesOneAtlasPageAndAPictureInUseKeepsItsPixels()
    {
        EmptyThePages();
        var red = Square("#f00");
        var pages = new HashSet<Texture>();
        for (var level = 0; level < 12; level++)
        {
            Resources.UnloadUnused();
            // The colour is built from level and index, such as #000b02 in the last round, so no
            // picture repeats an earlier one.
            for (var i = 0; i < 3; i++)
                pages.Add(Square($"#00{level:x2}{i:x2}").Region.Texture);

            var (page, uv) = red.Region;
            var middle = uv.Center * page.Width;
            Assert.Equal([255, 0, 0, 255], page.Pixels.AsSpan((int)middle.Y * page.BytesPerRow + (int)middle.X * 4, 4).ToArray());
        }

        Assert.Single(pages);
    }

    /// <summary>Leaves no picture resident, whatever the tests before drew: one picture too big to keep does that.</summary>
    private static void EmptyThePages()
    {
        // Reading Region is what brings the picture into a texture; the sprite itself is dropped.
        _ = Square("#fff", side: 1100).Region;
        Resources.UnloadUnused();
    }

    private static Sprite Square(string color, int side = 320) => Sprites.FromSvg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><path d="M0 0H{side}V{side}H0Z" fill="{color}"/></svg>""");
}
