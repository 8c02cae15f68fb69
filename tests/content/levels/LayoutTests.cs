/*
 * Wins each level once per language and gathers what looks wrong on the way. Watch hooks into the
 * playthrough's ticks and walks the scene tree at intervals, while a log handler adds the
 * warnings. Both write into one sorted set, so a fault seen at many looks is reported once. The
 * test asserts only after the last language, so that one run lists all the faults found.
 */
using MiniGame.ChatMiniGame;
using Swervolane.Content.Shell;

namespace Swervolane.Content.Tests;

/// <summary>Watches every level's interface while it is won, in every language.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// This is also the span over which a control must keep still to count as at rest.
    /// </summary>
    private const int TicksBetweenLooks = 20;

    [Theory]
    [MemberData(nameof(CatalogueTests.LevelIds), MemberType = typeof(CatalogueTests))]
    public void NoTextSpillsOrIsMissingAndNoButtonLiesUnderTheBanner(int levelId)
    {
        var faults = new SortedSet<string>();
        Log.OnEntry += NoteWarning;
        try
        {
            foreach (var language in Enum.GetValues<Language>())
                Watch(levelId, language, faults);
        }
        finally
        {
            // The handler must come off even when a run throws, or it would go on collecting after
            // this test.
            Log.OnEntry -= NoteWarning;
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void NoteWarning(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                faults.Add(entry.Message);
        }
    }

    // A chat message's label is only ever widened; it is the bubble around it that grows to hold its lines.
    private static bool Spills(Label label) => label.Node.Get<TextExpander>() is null
        ? label.Overflows
        : label.TextBounds.Height > ((RectNode)label.Node.Parent!).Height;

    private static void Watch(int levelId, Language language, ISet<string> faults)
    {
        using var play = new Playthrough(new(Seed: 10 + (int)language, Language: $"{language}"), levelId);
        play.WaitForLevel();
        var lastSeenAt = new Dictionary<Control, Vector2>();
        // Looks begin once the level is ready, so its loading is not looked at, though warnings
        // logged then still count.
        play.OnTicked += () =>
        {
            if (Time.TickCount % TicksBetweenLooks == 0)
                Look(Scene.Root);
        };
        var bot = Bot.For(play.Game);
        play.PlayLevel(() => bot.PlayToWin(play.Game));
        // The looks go on through this pause, so what shows after the win is checked too.
        play.Perform(Gestures.Pause(3));

        void Look(SceneObject node)
        {
            // Returning here skips the children as well, since they are hidden along with this
            // node.
            if (!node.Active || node.Get<CanvasGroup>() is { Alpha: 0 })
                return;

            if (node.Get<Label>() is { Text.Length: > 0, Alpha: > 0 } label && Spills(label))
                faults.Add($"{language}: \"{label.Text}\" does not fit {node.Path}");
            if (node.Get<Control>() is { IsUsable: true } control && IsAtRestUnderTheBanner(control))
                faults.Add($"{node.Path} is under the banner");
            foreach (var child in node.Children)
                Look(child);
        }

        bool IsAtRestUnderTheBanner(Control control)
        {
            var bottom = control.Node.ToScreenPoint(control.RectNode.Area.PointAt(Anchor.Bottom).WithZ());
            // A control seen for the first time is never at rest. Later it is if its bottom edge
            // moved less than 5 since the last look, so from 40 to 43 counts and a button sliding
            // in does not.
            var isAtRest = lastSeenAt.TryGetValue(control, out var before) && Vector2.Distance(before, bottom) < 5;
            // The position is stored whatever the outcome, so that the next look compares with
            // this one.
            lastSeenAt[control] = bottom;
            return isAtRest && control.Node.IsTouchable && bottom.Y < HouseAds.BannerHeight;
        }
    }
}
