/*
 * Walks a scenario by the id of the current dialog and the index of its next message. A caller
 * takes messages while HasMoreMessages holds, then reads Outcome; where that is null it gets the
 * two answers and passes the picked one to Choose, which jumps to the dialog it names. Both Try
 * methods report through Has, which sets IsBroken at the first gap for good.
 */
using System.Diagnostics.CodeAnalysis;

namespace MiniGame.ChatMiniGame;

/// <summary>A place in a scenario. Where the scenario has a gap, it says so once and goes no further.</summary>
public sealed class Conversation(Scenario scenario)
{
    private int _currentDialogId = Scenario.StartId;
    private int _opponentItemIndex;

    public Scenario Scenario => scenario;

    public bool IsBroken { get; private set; }

    /// <summary>
    /// A missing dialog or array makes the right side null, and the comparison is then false.
    /// </summary>
    public bool HasMoreMessages => _opponentItemIndex < CurrentDialog?.opponentItems?.Length;

    /// <summary>Whether the current dialog ends the chat well; null if answers follow it.</summary>
    public bool? Outcome => CurrentDialog?.dialogType switch
    {
        Dialog.DialogType.Success => true,
        Dialog.DialogType.Fail => false,
        _ => null,
    };

    private Dialog? CurrentDialog => scenario.dialogs?.GetValueOrDefault(_currentDialogId);

    public bool TryTakeMessage([NotNullWhen(true)] out Dialog.OpponentItem? item)
    {
        // Past the end this gives null rather than throwing, and the index moves on either way.
        item = CurrentDialog?.opponentItems?.ElementAtOrDefault(_opponentItemIndex++);
        return Has(item is not null, "a message");
    }

    public bool TryGetAnswers([NotNullWhen(true)] out Dialog.Option? first, [NotNullWhen(true)] out Dialog.Option? second)
    {
        (first, second) = (CurrentDialog?.option1, CurrentDialog?.option2);
        return Has(first is not null && second is not null, "an answer");
    }

    public void Choose(Dialog.Option option) => (_currentDialogId, _opponentItemIndex) = (option.id, 0);

    private bool Has(bool isThere, string what)
    {
        if (!isThere && !IsBroken)
        {
            IsBroken = true;
            var gap = CurrentDialog is null ? "is missing" : $"lacks {what}";
            Log.Error($"The chat with {scenario.opponentName} stops: dialog {Invariant.Text(_currentDialogId)} {gap}.");
        }

        // Once broken, the answer is false even for something that is there.
        return !IsBroken;
    }
}
