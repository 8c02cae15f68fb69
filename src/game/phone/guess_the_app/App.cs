namespace Swervolane.Game.Phone;

/// <summary>The names are shown as they stand, on the answer buttons.</summary>
public enum AppType
{
    Whatsapp = 0,
    Twitter = 1,
    Instagram = 2,
    Snapchat = 3,
    Tiktok = 4,
    Youtube = 5,
    Behance = 6,
    Facebook = 7,
    Linkedin = 8,
    Messenger = 9,
    Netflix = 10,
    Pinterest = 11,
    Reddit = 12,
    Skype = 13,
    Spotify = 14,
    Zoom = 15,
}

public sealed record App(Sprite appSprite, AppType appType);
