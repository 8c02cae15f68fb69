namespace Swervolane.Playtest;

/// <summary>
/// Which levels can be lost, and under which remote values: a row for every level of the catalogue. A bot that finds no way
/// to lose where its row says there is one misses, and so does one that finds a way where there is none.
/// </summary>
public static class LoseTable
{
    private static readonly RemoteValue Ramming = On(nameof(RemoteConfigs.SwervolaneModeType));
    private static readonly RemoteValue ChatsCanFail = On(nameof(RemoteConfigs.CanFinishDriveWithChat));

    public static IReadOnlyList<LoseRow> Rows { get; } =
    [
        // The slap duel's bot loses by slapping outside the band, which cannot outlast the rival.
        LoseRow.Always(133, 134, 138, 601, 801, 1001, 1201, 1501, 1901, 1902, 1904, 3101),
        LoseRow.When([131, 132], Ramming, On(nameof(RemoteConfigs.SwervolaneCanFail))),
        LoseRow.When([301, 306, 307, 308, 309, 310], Ramming, ChatsCanFail),
        LoseRow.When([302, 303, 304], Ramming),
        LoseRow.When([701], On(nameof(RemoteConfigs.DeleteMailCanFail))),
        LoseRow.When([1401], On(nameof(RemoteConfigs.DatingAppCanFail))),

        // The transport texter's crashes only cost time, so only the chat can lose it.
        LoseRow.When([3002, 3003, 3004], ChatsCanFail),
        LoseRow.When([9001], On(nameof(RemoteConfigs.IsActiveChatPhone))),

        // The charger's walls (2301, 2302) only cost points.
        LoseRow.Never(
            10, 201, 401, 502, 901, 1101, 1102, 1301, 1601, 1701, 1801, 2001, 2101, 2201, 2301, 2302, 2401, 2404, 2501,
            2601, 2701, 2801, 2901, 3201, 3301, 3401, 9101),
    ];

    private static RemoteValue On(string key) => new(key, 1);

    public static LoseRow For(int levelId) => Rows.SingleOrDefault(row => row.LevelIds.Contains(levelId))
        ?? throw new MissException($"level {levelId} has no row in the lose table");
}

/// <summary>Levels that can be lost when any one of <see cref="AnyOf"/> holds, or always, or never.</summary>
public sealed record LoseRow(IReadOnlyList<int> LevelIds, bool IsAlways, IReadOnlyList<RemoteValue> AnyOf)
{
    public bool CanBeLost => IsAlways || AnyOf.Any(value => value.Holds);

    public static LoseRow Always(params int[] levelIds) => new(levelIds, IsAlways: true, []);

    public static LoseRow Never(params int[] levelIds) => new(levelIds, IsAlways: false, []);

    public static LoseRow When(int[] levelIds, params RemoteValue[] anyOf) => new(levelIds, IsAlways: false, anyOf);

    /// <summary>The remote values to start with for each case worth trying: none of the row's values holds, or one does.</summary>
    public IEnumerable<(Dictionary<string, object> Remote, bool CanBeLost)> Cases()
    {
        var noneHolds = AnyOf.ToDictionary(value => value.Key, value => (object)value.Other);
        yield return (noneHolds, IsAlways);
        foreach (var value in AnyOf)
            yield return (new(noneHolds) { [value.Key] = value.Value }, true);
    }
}

/// <summary>A switch or number among the remote values, read as the game has loaded it; a switch is 1 or 0.</summary>
public readonly record struct RemoteValue(string Key, int Value)
{
    public bool Holds => Convert.ToInt32(
        typeof(RemoteConfigs).GetField(Key)?.GetValue(null) ?? throw new MissException($"there is no remote value {Key}"),
        System.Globalization.CultureInfo.InvariantCulture) == Value;

    /// <summary>A value for which this one does not hold.</summary>
    public int Other => Value == 0 ? 1 : 0;
}
