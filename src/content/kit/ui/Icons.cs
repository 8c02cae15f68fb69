namespace Swervolane.Content.Kit;

/// <summary>
/// The pictures that many screens share. Tick, cross, arrow, play, retry and gear are white, for buttons and for tinting.
/// </summary>
public static class Icons
{
    /// <summary>Where the hand's fingertip is, as a pivot.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.93f);

    public static Sprite Tick => Sprites.Load("ui/tick");

    public static Sprite Cross => Sprites.Load("ui/cross");

    /// <summary>It points right.</summary>
    public static Sprite Arrow => Sprites.Load("ui/arrow");

    public static Sprite Play => Sprites.Load("ui/play");

    public static Sprite Retry => Sprites.Load("ui/retry");

    public static Sprite Gear => Sprites.Load("ui/gear");

    /// <summary>A tick on a green badge.</summary>
    public static Sprite Right => Sprites.Load("ui/right");

    /// <summary>A cross on a red badge.</summary>
    public static Sprite Wrong => Sprites.Load("ui/wrong");

    public static Sprite Coin => Sprites.Load("ui/coin");

    public static Sprite Star => Sprites.Load("ui/star");

    public static Sprite Key => Sprites.Load("ui/key");

    public static Sprite Heart => Sprites.Load("ui/heart");

    /// <summary>Marks what is paid for by watching an advertisement.</summary>
    public static Sprite Video => Sprites.Load("ui/video");

    public static Sprite Hand => Sprites.Load("ui/hand");

    public static Sprite TapRing => Sprites.Load("ui/tap_ring");
}
