namespace Swervolane.Game.Phone;

/// <summary>One of the models that a <see cref="MarketPhoneManager"/> can show.</summary>
public sealed class MarketPhone : Component
{
    public required SceneObject screen;
    public int id;
}
