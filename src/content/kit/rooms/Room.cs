namespace Swervolane.Content.Kit;

/// <summary>A phone in its room, framed for play.</summary>
/// <param name="Screen">The display below the status bar: <see cref="Room.ScreenSize"/> large, in screen pixels.</param>
/// <param name="Scenery">The room itself, for a level that swaps it for another stage.</param>
public sealed record PhoneSet(Camera Camera, Handset Phone, RectNode Screen, SceneObject Scenery);

/// <summary>
/// The place around a phone that fills the screen. Only a rim of it is seen, so it is built like a stage set: around a
/// full-size phone at the origin, for a camera with no turn.
/// </summary>
public sealed record Room(Mood Mood, Prop Scenery)
{
    private const float FieldOfView = 30;
    private const float CasePixels = 1010 / 1.2f;

    /// <summary>A held phone is this much nearer to the eye than its room.</summary>
    private const float HeldDistance = 1.5f;

    public static Vector2 ScreenSize => new(750, 1420);

    /// <summary>The phone rests in the room.</summary>
    public PhoneSet WithPhone(SceneObject root, Color? color = null) => Stage(root, Phones.Upright(color: color), distance: 1);

    public PhoneSet WithPhoneInHand(SceneObject root, Color? color = null, Color? skin = null, Color? sleeve = null) =>
        Stage(root, Phones.InHand(color: color, skin: skin, sleeve: sleeve), HeldDistance);

    private PhoneSet Stage(SceneObject root, Handset phone, float distance)
    {
        var perPixel = phone.Size.X / CasePixels;
        var depth = Screen.Height / 2f * perPixel / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        var eye = new Vector3(0, (Level.HeaderHeight - Level.BannerHeight) / 2 * perPixel, phone.Canvas.Node.Position.Z - depth);

        // Scaled about the eye, the set looks the same from any distance.
        var scenery = root.AddProp(Scenery, at: eye * (1 - distance), scale: distance, lightsOn: true).Node;
        var camera = root.Add(new Camera { FieldOfView = FieldOfView }, at: eye);
        return new(camera, root.Add(phone), phone.ScreenInPixels(CasePixels), scenery);
    }
}
