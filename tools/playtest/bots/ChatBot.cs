/*
 * Both bots give Chatting a function that picks the next tap towards a Success or Fail ending, and
 * each script makes at most one tap.
 */
using MiniGame.ChatMiniGame;

namespace Swervolane.Playtest;

public sealed class ChatBot : Bot<ChatMiniGame>
{
    protected override IEnumerable<Gesture> Win(ChatMiniGame game) => Chat(game, toWin: true);

    protected override IEnumerable<Gesture> Lose(ChatMiniGame game) => Chat(game, toWin: false);

    /// <summary>
    /// The answers are read inside the lambda, so they are looked up afresh at each poll and again
    /// after the reading pause.
    /// </summary>
    private static IEnumerable<Gesture> Chat(ChatMiniGame game, bool toWin) =>
        Chatting.ReadAndAnswer(() => Chatting.NextTap(game.scenario, game.phone.Answers, toWin));
}

public sealed class ChatPhoneTestBot : Bot<ChatPhoneTestMiniGame>
{
    protected override IEnumerable<Gesture> Win(ChatPhoneTestMiniGame game) => Chat(game, toWin: true);

    /// <summary>
    /// With the switch off this returns null, which marks the level as one that cannot be lost.
    /// </summary>
    protected override IEnumerable<Gesture>? Lose(ChatPhoneTestMiniGame game) =>
        GameData.isActiveChatPhone ? Chat(game, toWin: false) : null;

    private static IEnumerable<Gesture> Chat(ChatPhoneTestMiniGame game, bool toWin) =>
        Chatting.ReadAndAnswer(() => Chatting.NextTap(game.chatPhone, toWin));
}
