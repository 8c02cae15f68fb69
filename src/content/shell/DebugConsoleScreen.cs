/*
 * Builds the debug console with one row per entry in DebugOptions. An entry that has a Read
 * function gets its value between two step buttons, and one without becomes a single button that
 * runs it.
 */
namespace Swervolane.Content.Shell;

internal static class DebugConsoleScreen
{
    public static DebugConsole Build()
    {
        var root = new SceneObject("Debug console");
        var screen = root.Add(Ui.ScreenCanvas(ScreenOrder.DebugConsole)).Node.With(new Modal());
        screen.Active = false;
        screen.Add(Ui.Backdrop(0.97f));
        screen.Add(Ui.Heading("Debug options (F1)", 72)).At(Anchor.Top, 0, -200);

        // The component sits on the root and not on the screen, which starts inactive, so hiding
        // the panel does not deactivate the console itself.
        var console = root.Attach(new DebugConsole { panel = screen });
        var rows = screen.Add(new ColumnLayout { Spacing = 16 }).Node;
        foreach (var entry in DebugOptions.Entries)
            AddRow(rows.AddRect(entry.Name).Sized(980, 150), entry, console);
        return console;
    }

    private static void AddRow(RectNode row, DebugEntry entry, DebugConsole console)
    {
        if (entry.Read is not { } read)
        {
            row.Add(Ui.Button(entry.Name, Palette.Orange)).Fill(new(0, 8)).OnClick += () =>
            {
                // The console closes before the action runs, so the action starts with the panel
                // out of the way.
                console.SetVisible(false);
                entry.Step(1);
            };
            return;
        }

        row.Add(Ui.Body(entry.Name, 40, Palette.Sky)).Span(Anchor.Left, Anchor.TopRight, new(140, 0));
        var value = row.Add(Ui.Body("", 50, Color.White)).Span(Anchor.BottomLeft, Anchor.Right, new(140, 0));
        // The value is read again whenever visibility changes, since it may have changed elsewhere
        // in the meantime. Until then the label is empty.
        console.OnVisibilityChanged += _ => value.Text = $"{read()}";
        foreach (var (caption, side, step) in new[] { ("<", Anchor.Left, -1), (">", Anchor.Right, 1) })
        {
            row.Add(Ui.Button(caption, Palette.Blue)).Sized(130).At(side).OnClick += () =>
            {
                entry.Step(step);
                value.Text = $"{read()}";
            };
        }
    }
}
