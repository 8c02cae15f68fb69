using _DominoPhone.Scripts;
using UI.Panels.MiniGames;
using Vendrel.UI.Widgets;

namespace Swervolane.Playtest;

/// <summary>
/// Learns the pin's rhythm and taps ahead of it so that it stops in the band; then, as the hand glides up to each stretch
/// of phones still standing, slaps the first of them over.
/// </summary>
public sealed class DominoBot : Bot<DominoMiniGame>
{
    /// <summary>From deciding to tap until the game sees the press.</summary>
    private const float PressLag = 0.15f + 2f / Time.TicksPerSecond;

    /// <summary>How far ahead of the hand the next standing phone is seen when the bot slaps.</summary>
    private const float SlapSight = 3.4f;

    /// <summary>Radians a second at which a phone is seen to topple.</summary>
    private const float ToppleSpeed = 0.4f;

    /// <summary>A miss on purpose stays this far outside the band.</summary>
    private const float MissMargin = 0.1f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 760);

    protected override IEnumerable<Gesture> Win(DominoMiniGame game)
    {
        var bar = Bar();
        while (bar.Node.IsActiveInScene && game.IsActive)
        {
            var pin = new PinWatch(bar);
            var early = PressLag + Dice.Range(-0.025f, 0.025f);
            yield return Until(() => !bar.Node.IsActiveInScene || pin.SecondsTo(bar.correctAreaPosition) <= early);
            if (bar.Node.IsActiveInScene)
                yield return Tap(Thumb);
        }

        while (game.IsActive)
        {
            DominoPhone? next = null;
            yield return Until(() => !game.IsActive
                || !IsChainRunning(game) && (next = FirstStanding(game)) is not null && SeenAhead(game, next) < SlapSight);
            if (next is null)
                yield break;

            yield return Tap(Thumb);
            yield return Until(() => !game.IsActive || !IsStanding(next));
        }
    }

    protected override IEnumerable<Gesture> Lose(DominoMiniGame game)
    {
        var bar = Bar();
        while (bar.Node.IsActiveInScene && game.IsActive)
        {
            var pin = new PinWatch(bar);
            yield return Until(() => !bar.Node.IsActiveInScene || pin.TryPlaceIn(PressLag, out var place)
                && MathF.Abs(place - bar.correctAreaPosition) > bar.correctAreaWidth / 2 + MissMargin);
            if (!bar.Node.IsActiveInScene)
                yield break;

            yield return Tap(Thumb);
            yield return Pause(Dice.Range(0.2f, 0.5f));
        }
    }

    private static AccuracyMechanicWidget Bar() => Scene.Root.GetInChildren<DominoMiniGameUI>(includeInactive: true)!.accuracyMechanicWidget;

    /// <summary>The standing phone nearest ahead of the hand, as the bot saw the row a moment ago.</summary>
    private static DominoPhone? FirstStanding(DominoMiniGame game)
    {
        var hand = Sight.Of(game.handController, () => game.handController.Node.Position.Z);
        return game.Node.GetAllInChildren<DominoPhone>()
            .Where(phone => phone.Node.Position.Z > hand && Sight.Of(phone, () => IsStanding(phone)))
            .MinBy(phone => phone.Node.Position.Z);
    }

    /// <summary>Some phone was still seen toppling, so the phones ahead may yet fall by themselves.</summary>
    private static bool IsChainRunning(DominoMiniGame game) => game.Node.GetAllInChildren<DominoPhone>()
        .Any(phone => Sight.Of(phone.rigidbody, () => phone.rigidbody.AngularVelocity.Length() > ToppleSpeed));

    private static float SeenAhead(DominoMiniGame game, DominoPhone phone) =>
        phone.Node.Position.Z - Sight.Of(game.handController, () => game.handController.Node.Position.Z);

    private static bool IsStanding(DominoPhone phone) => phone.Node.Up.Y > 0.95f;

    /// <summary>
    /// Follows the pin with the eyes, a reaction time late, and knows the rhythm of its sweep. Places are shares of the
    /// bar; a sweep there and back is unfolded onto a line two long, so the pin only ever goes forward on it.
    /// </summary>
    private sealed class PinWatch(AccuracyMechanicWidget bar)
    {
        private float? _lastSeen;
        private float _way;

        private float Speed => 2 / bar.pinLoopDuration;

        /// <summary>Forever until the bot has seen which way the pin goes.</summary>
        public float SecondsTo(float place)
        {
            var seen = Unfolded();
            if (_way == 0)
                return float.PositiveInfinity;

            var now = seen + Speed * Sight.ReactionSeconds;
            return MathF.Min(Ahead(place, now), Ahead(2 - place, now)) / Speed;
        }

        /// <summary>Where the pin will be, once the bot has seen which way it goes.</summary>
        public bool TryPlaceIn(float seconds, out float place)
        {
            var seen = Unfolded();
            var later = (seen + Speed * (Sight.ReactionSeconds + seconds)) % 2;
            place = later > 1 ? 2 - later : later;
            return _way != 0;
        }

        private static float Ahead(float target, float from) => ((target - from) % 2 + 2) % 2;

        private float Unfolded()
        {
            var seen = Sight.Of(bar, () => bar.pinImage.RectNode.AnchoredPosition.X / bar.gradientColorImage.RectNode.Width + 0.5f);
            if (_lastSeen is { } last && seen != last)
                _way = MathF.Sign(seen - last);
            _lastSeen = seen;
            return _way > 0 ? seen : 2 - seen;
        }
    }
}
