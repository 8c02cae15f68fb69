namespace Swervolane.Content.Kit;

/// <summary>
/// Passers-by who walk along a path in small groups. A group walks at one pace, in rows of two behind a leader, and keeps
/// to one side of the path; each walker has a step of its own, so that nobody is in time with anybody else.
/// </summary>
public static class Crowds
{
    private const float RowStep = 0.95f;
    private const float PairGap = 0.75f;
    private const float Sway = 0.12f;
    private const int LargestGroup = 5;

    /// <param name="across">From the path's middle to the group's inner file, to the right; a negative one is left.</param>
    public static WalkingGroup Group(Dice dice, Spline path, int size, float across, bool towardsStart = false)
    {
        var pace = dice.Range(0.85f, 1.15f);
        var group = new SceneObject("Group")
            .Attach(new WalkingGroup { Path = path, IsReversed = towardsStart, Speed = Gaits.WalkSpeed * pace });
        var side = across < 0 ? -1 : 1;
        for (var i = 0; i < size; i++)
        {
            var walker = People.Random(dice, "walk");
            walker.MakePasserBy();
            walker.Animator.Speed = pace * dice.Range(0.96f, 1.04f);
            group.Node.Add(walker);

            // The leader walks alone on the outside; the rows behind have one walker inside and one out.
            var (row, isOuter) = ((i + 1) / 2, i % 2 == 0);
            var place = MathF.Abs(across) + (isOuter ? PairGap : 0) + dice.Range(-Sway, Sway);
            group.Add(walker.Node, side * place, -row * RowStep + dice.Range(-Sway, Sway));
        }

        return group;
    }

    /// <summary>
    /// Fills a stretch of a path with groups of one to five, about <paramref name="people"/> walkers in all, all going the
    /// same way. A big group keeps to the other side from the group before it, and the others take either side.
    /// </summary>
    /// <param name="halfWidth">How far from the middle of the path the outermost walker may be.</param>
    public static IReadOnlyList<WalkingGroup> Fill(SceneObject place, Dice dice, Spline path, int people, float halfWidth,
        (float From, float To) stretch, bool towardsStart = true)
    {
        var sizes = new List<int>();
        for (var left = people; left > 0; left -= sizes[^1])
            sizes.Add(Math.Min(left, dice.Range(1, LargestGroup + 1)));

        var (groups, lastSide) = (new List<WalkingGroup>(sizes.Count), 1);
        var step = (stretch.To - stretch.From) / sizes.Count;
        foreach (var (index, size) in sizes.Index())
        {
            var side = size >= 4 ? -lastSide : dice.Chance(0.5f) ? 1 : -1;
            var inner = dice.Range(0.3f, MathF.Max(0.3f, halfWidth - PairGap - Sway));
            var group = place.Add(Group(dice, path, size, side * inner, towardsStart));
            group.Fraction = stretch.From + step * (index + dice.Range(0.2f, 0.8f));
            groups.Add(group);
            lastSide = side;
        }

        return groups;
    }
}
