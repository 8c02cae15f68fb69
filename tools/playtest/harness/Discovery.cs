namespace Swervolane.Playtest;

public static class Discovery
{
    /// <summary>One of every concrete kind of <typeparamref name="T"/>, so that no list of them has to be kept.</summary>
    public static IEnumerable<T> All<T>() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.FullName!.StartsWith(nameof(Swervolane), StringComparison.Ordinal))
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
