/*
 * Chooses the moment at which the next chat message is raised through GetAnswer. After a message,
 * GetClosestCar picks the nearest unfinished car ahead as the target, and PaceMessages, run from
 * the tick, raises the event once the player has passed it. With no car ahead, the event waits for
 * the last stretch of road if the final message is pending, or else for a short pause.
 */
using MiniGame.GeneralMiniGame.UI;

namespace MiniGame.GeneralMiniGameCreative;

// With the new settings the drive paces the chat: a message comes with each car that is overtaken.
public sealed partial class PlayerControllerCreative
{
    private const float EmptyRoadPause = 2;

    private List<CarCreative> _carsSameDirection = [];
    private CarCreative? _closestCarToPass;
    private bool _checkFinalPercentForLastMessage;
    private float _distanceForTheFinalAnswer;
    private float _finalPositionZ;

    /// <summary>The next message is due.</summary>
    public event Action? GetAnswer;

    public void AfterMessageSent() => GetClosestCar();

    public void GetClosestCar()
    {
        _closestCarToPass = _carsSameDirection
            .Where(car => !car.finishedTheRoad && car.percent > percent)
            .MinBy(car => car.percent);
        if (_closestCarToPass is not null)
            _closestCarToPass.NpcCarDeactivated += GetClosestCar;
        else if (InGameUIController.IsFinalMessageLeft && !InGameUIController.AfterFinalMessageIsShown)
            _checkFinalPercentForLastMessage = true;
        else
            this.After(EmptyRoadPause, () => GetAnswer?.Invoke());
    }

    private void PaceMessages()
    {
        // The comparison is false while there is no target, so a null car never counts as
        // overtaken.
        if (percent > _closestCarToPass?.percent)
        {
            _carsSameDirection.Remove(_closestCarToPass);
            _closestCarToPass = null;
            GetAnswer?.Invoke();
        }

        if (_checkFinalPercentForLastMessage && _finalPositionZ - Node.Position.Z <= _distanceForTheFinalAnswer)
        {
            // Cleared first, because the distance condition still holds on later ticks and would
            // raise the event again.
            _checkFinalPercentForLastMessage = false;
            GetAnswer?.Invoke();
        }
    }
}
