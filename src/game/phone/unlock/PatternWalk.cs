namespace MiniGame.UnlockThePhoneMiniGame;

/// <summary>Makes up paths over three by three dots, which are numbered row by row.</summary>
public static class PatternWalk
{
    public const int Side = 3;

    /// <summary>Each dot touches the one before and none comes twice. A walk that is boxed in ends early.</summary>
    public static List<int> Generate(int length)
    {
        List<int> path = [Rng.Range(0, Side * Side)];
        while (path.Count < length && Enumerable.Range(0, Side * Side).Except(path).Any(dot => Touch(dot, path[^1])))
        {
            var next = StepFrom(path[^1]);
            if (!path.Contains(next))
                path.Add(next);
        }

        return path;
    }

    private static bool Touch(int a, int b) => Math.Abs(a % Side - b % Side) <= 1 && Math.Abs(a / Side - b / Side) <= 1;

    private static int StepFrom(int dot)
    {
        var (row, column) = Math.DivRem(dot, Side);
        var nextColumn = AtOrBeside(column);
        return nextColumn + Side * (nextColumn == column ? Beside(row) : AtOrBeside(row));
    }

    private static int AtOrBeside(int line) => Rng.Range(Math.Max(line - 1, 0), Math.Min(line + 2, Side));

    private static int Beside(int line) => line != 1 ? 1 : Rng.Chance(0.5f) ? 0 : 2;
}
