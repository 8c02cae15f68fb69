namespace Vendrel.Creative.VideoRecording;

/// <summary>The card that a recording ends on, shown once at its time and never closed.</summary>
public sealed class EndCardComponent(Sprite? gameIcon) : ComponentBase
{
    private readonly Sprite? _gameIcon = gameIcon;
    private EndCardWidgetBase? _endCardWidget;

    public override void OnInitialize()
    {
        if (!Settings.enableEndCard || Settings.endCardSettings.standardEndCardWidget is not { } template)
            return;

        _endCardWidget = HostComponent.Node.Spawn(template);
        _endCardWidget.Initialize(Settings, _gameIcon);
    }

    // Time counts from the start of the game, not from the aid's.
    public override void Tick()
    {
        if (_endCardWidget is { IsPlaying: false } card && Time.Now >= Settings.endCardShowTime)
            card.Play();
    }
}
