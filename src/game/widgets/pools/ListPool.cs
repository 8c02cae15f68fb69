namespace Vendrel.UI.Widgets;

/// <summary>Temporary lists, which come back empty but keep their capacity.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> Pool = new(actionOnRelease: list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> toRelease) => Pool.Release(toRelease);
}
