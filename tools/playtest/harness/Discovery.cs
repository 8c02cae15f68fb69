namespace Swervolane.Playtest;

public static class Discovery
{
    /// <summary>One of every concrete kind of <typeparamref name="T"/> in this tool, so that no list of them has to be kept.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
