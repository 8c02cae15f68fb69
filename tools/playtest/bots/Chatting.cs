using MiniGame.ChatMiniGame;
using MiniGame.Commons;

namespace Swervolane.Playtest;

/// <summary>How every bot chats: it reads the scenario ahead and takes the shortest way to the ending that it wants.</summary>
public static class Chatting
{
    /// <summary>The notification or the answer to tap now; null while there is nothing to tap.</summary>
    public static Component? NextTap(ChatPhone phone, bool toWin)
    {
        if (!phone.IsActive || phone.IsScenarioCompleted)
            return null;

        var notification = phone.notificationButton;
        return !phone.IsPhoneOnScreen && notification.IsUsable && notification.Node.IsTouchable
            ? notification
            : NextTap(phone.Scenario, phone.Answers, toWin);
    }

    /// <inheritdoc cref="NextTap(ChatPhone, bool)"/>
    public static Component? NextTap(Scenario scenario, AnswerPair? answers, bool toWin)
    {
        if (answers is not { IsOpen: true })
            return null;

        var ending = toWin ? Dialog.DialogType.Success : Dialog.DialogType.Fail;
        var best = new[] { answers.First, answers.Second }.MinBy(answer => StepsTo(ending, scenario, answer.Option.id))!;
        return best.Node.IsTouchable ? best : null;
    }

    /// <summary>Waits for something to tap, reads, and taps it: for a bot with nothing else to do.</summary>
    public static IEnumerable<Gesture> ReadAndAnswer(Func<Component?> nextTap, float readingSeconds = 1.2f)
    {
        yield return Until(() => nextTap() is not null);
        yield return Pause(readingSeconds);
        if (nextTap() is { } target)
            yield return Tap(target);
    }

    private static int StepsTo(Dialog.DialogType ending, Scenario scenario, int fromId)
    {
        HashSet<int> seen = [fromId];
        Queue<(int Id, int Steps)> pending = new([(fromId, 0)]);
        while (pending.TryDequeue(out var next))
        {
            var dialog = scenario.dialogs.GetValueOrDefault(next.Id);
            if (dialog?.dialogType == ending)
                return next.Steps;

            foreach (var option in new[] { dialog?.option1, dialog?.option2 })
            {
                if (option is not null && seen.Add(option.id))
                    pending.Enqueue((option.id, next.Steps + 1));
            }
        }

        return int.MaxValue;
    }
}
