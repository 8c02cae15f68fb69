namespace Swervolane.Playtest;

/// <summary>
/// The kit's sounds as pictures of their waves, and below them a passage mixed as the game mixes it: a tone started part-way
/// through a cycle, looped across a seam it was not made for, and stopped; each moment is shown close up, where a click
/// would stand out as a step.
/// </summary>
public sealed class AudioSheet : KitSheet
{
    private const int Columns = 3;
    private const float CardWidth = 336;
    private const float CardHeight = 150;
    private const float Gap = 16;

    public override string Name => "audio";

    public override float Seconds => Passage.Length;

    public override bool IsListening => true;

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera());
        var screen = stage.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Ui.Gradient(Palette.Sky.Paler(0.55f), Palette.Violet.Paler(0.6f)));
        foreach (var (index, clip) in Sounds.All.Concat(Tracks.All).Index())
        {
            var corner = new Vector2(Gap + index % Columns * (CardWidth + Gap), 1900 - (1 + index / Columns) * (CardHeight + Gap));
            var wave = Card(screen, $"{clip.Name}   {Invariant.Text(clip.Length, clip.Length < 10 ? "0.00" : "0")} s", corner, new(CardWidth, CardHeight));
            screen.Add(Waves.Envelope(clip.Samples, wave, Palette.Blue));
        }

        var passage = Card(screen, "Mixed: start part-way, loop, stop", new(Gap, 560), new(1080 - 2 * Gap, 330));
        var closeUps = new[] { "start", "loop seam", "stop" }.Select((name, i) =>
            Card(screen, name, new(Gap + i * (CardWidth + Gap), 40), new(CardWidth, 500))).ToArray();
        screen.Attach(new Passage(passage, closeUps));
    }

    private static Rect Card(SceneObject screen, string name, Vector2 corner, Vector2 size)
    {
        var card = screen.AddRect(name).Sized(size.X, size.Y).At(Anchor.BottomLeft, corner.X, corner.Y);
        card.Add(Ui.Patch(Palette.Paper, radius: 26)).Fill();
        card.Add(Ui.Body(name, 30, Palette.Ink, Anchor.TopLeft)).Dock(Anchor.Top, 44, new(20, 0, 20, 10));
        return new Rect(corner + new Vector2(14, 12), corner + size - new Vector2(14, 52));
    }
}
