namespace Swervolane.Content.Kit;

/// <summary>The padlock of lock screens. It sleeps until it is opened.</summary>
public static class Padlocks
{
    private const float Side = 200;

    public static RectNode Asleep()
    {
        var padlock = new RectNode("Padlock").Sized(Side);
        padlock.Add(Part("shackle")).Pivoted(new(0.7f, 0.5f)).At(0.2f * Side, 0).Named("Shackle");
        padlock.Add(Part("asleep"));
        padlock.Add(Part("awake")).Named("Awake").Node.Active = false;
        return padlock;
    }

    /// <summary>Has the padlock below the animator wake up, hop and spring open, within the first 0.7 seconds.</summary>
    public static Clip OpensPadlock(this Clip clip) => clip
        .Show("Awake", (0, true))
        .Scale("Padlock", (0, 1), (0.1f, 1.15f, 0.8f, 1), (0.28f, 1.3f, 1.45f, 1), (0.5f, 1.25f))
        .Move("Shackle", (0.1f, 0), (0.28f, 0, 34, 0), (0.45f, 0, 22, 0))
        .Turn("Shackle", (0.2f, 0), (0.45f, 0, 0, -34), (0.7f, 0, 0, -22));

    private static Image Part(string name) => Ui.Picture(Sprites.Load($"lock/{name}"), Side);
}
