namespace Swervolane.Game.UI;

/// <summary>A note that a designer leaves on an object. It does nothing in play.</summary>
public sealed class InformationNote : Component
{
    public bool isReady = true;
    public string TextInfo = "Type your message here and press enter to send";
    public string spaceMessage = "";

    public void SwitchToggle() => isReady = !isReady;

    protected override void OnCreate() => Enabled = false;
}
