/*
 * Listens to a playthrough's ticks and passes numbered pictures to the album. Create it before
 * play starts and dispose of it once play is over, since disposal takes the last picture and
 * writes the sheet.
 */
namespace Swervolane.Playtest;

/// <summary>
/// Takes a level's pictures: its start, play at widening intervals, the moment of its ending, and what follows.
/// </summary>
public sealed class Photographer : IDisposable
{
    private const float FirstInterval = 1.2f;
    private const float IntervalGrowth = 1.25f;
    private const float EndingDelay = 0.45f;

    private readonly Album _album;
    private readonly BaseMiniGame _game;
    private readonly string _name;
    private float _interval = FirstInterval;
    private float _nextAt = Time.UnscaledNow + FirstInterval;
    private bool _isDecided;
    private int _count;

    public Photographer(Album album, Playthrough play, string name)
    {
        (_album, _game, _name) = (album, play.Game, name);
        play.OnTicked += Playthrough_OnTicked;
        Take("start");
    }

    public void Dispose()
    {
        Take("after");
        _album.WriteContactSheet(_name);
    }

    private void Playthrough_OnTicked()
    {
        // The game no longer being prepared counts as its ending. This happens once, and replaces
        // the time of any play picture still due.
        if (!_isDecided && !_game.IsPrepared)
            (_isDecided, _nextAt) = (true, Time.UnscaledNow + EndingDelay);
        if (Time.UnscaledNow < _nextAt)
            return;

        Take(_isDecided ? "end" : "play");
        // The interval grows before it is added, so play pictures fall due at 1.2, 2.7 and 4.575
        // seconds. After the ending picture, MaxValue stops further ones.
        _nextAt = _isDecided ? float.MaxValue : _nextAt + (_interval *= IntervalGrowth);
    }

    private void Take(string moment) => _album.Take($"{_name}-{_count++:00}-{moment}");
}
