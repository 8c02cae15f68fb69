/*
 * Builds each tutorial hand from the same two pictures and leaves the movement to the widget it
 * attaches. Every public method passes Build a function that creates its widget; Build makes a
 * root with a tap ring and a hand, calls the function with both, and attaches the result to the
 * root. Moving the returned widget's node therefore moves hand and ring together.
 */
namespace Swervolane.Content.Kit;

/// <summary>Tutorial hands. Place one where its fingertip should start; none of them catches a touch.</summary>
public static class Hints
{
    public static TutorialTapWidget Tap() =>
        Build<TutorialTapWidget>((hand, ring) => new() { handImage = hand, tapImage = ring, pauseTime = 0.5f });

    public static TutorialHoldWidget Hold() =>
        Build<TutorialHoldWidget>((hand, ring) => new() { handImage = hand, tapImage = ring, pauseTime = 0.5f });

    /// <param name="angle">In degrees, counter-clockwise from the right.</param>
    public static TutorialSwipeWidget Swipe(float angle = 0, float distance = 400) =>
        Build<TutorialSwipeWidget>(
            (hand, ring) => new() { handImage = hand, tapImage = ring, swipeAngle = angle, swipeDistance = distance });

    public static TutorialSliderWidget Slider(float angle = 0, float distance = 440) =>
        Build<TutorialSliderWidget>((hand, ring) =>
        new() { handImage = hand, tapImage = ring, slideAngle = angle, slideDistance = distance, pauseTime = 0.2f });

    /// <summary>
    /// The hand already has a parent when this function runs, because Build adds it to the root
    /// before calling create. The drop target becomes the hand's sibling, so the offset counts from
    /// the root.
    /// </summary>
    public static TutorialDragDropWidget DragDrop(Vector2 offset) => Build<TutorialDragDropWidget>((hand, ring) => new()
    {
        handImage = hand,
        tapImage = ring,
        dropTarget = hand.Node.Parent!.AddRect("Drop target").At(offset.X, offset.Y),
    });

    public static TutorialEightWidget Eight() =>
        Build<TutorialEightWidget>((hand, ring) => new() { handImage = hand, tapImage = ring });

    private static T Build<T>(Func<Image, Image, T> create)
        where T : TutorialHandWidget
    {
        var root = new RectNode(typeof(T).Name);
        // The ring goes in before the hand, so that the hand is drawn over it.
        var ring = root.Add(Ui.Picture(Icons.TapRing, 140));
        return root.Attach(create(root.Add(Ui.Hand(240)), ring));
    }
}
