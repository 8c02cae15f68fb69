namespace _CarPhotoShootingMiniGame.Scripts;

/// <summary>
/// Softens what a camera sees, by its two-step blur. <see cref="intensity"/> is the blur's size as the phone reckons it,
/// and <see cref="pixelsPerSize"/> turns that into pixels of the camera's picture.
/// </summary>
public sealed class CarPhotoBlurCameraTest : Component
{
    public required Camera cam;
    public float intensity = 0.5f;
    public float pixelsPerSize = 8;

    private Blur? _material;

    protected override void OnEnable() => _material = cam.Effect<Blur>();

    protected override void OnDisable() => _material?.Strength = 0;

    protected override void OnLateTick() => _material?.Strength = intensity * pixelsPerSize;
}
