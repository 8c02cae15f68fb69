using System.Reflection;

namespace Vendrel.MarketingSDK;

public static class GenericUtilities
{
    /// <summary>
    /// Creates the named type, or else the fallback. The name comes from a file, so it can only pick a
    /// <typeparamref name="T"/> that takes these arguments. Null when neither name does.
    /// </summary>
    public static T? CreateInstanceFromTypeName<T>(
        string? typeFullName, string? fallbackTypeFullName, object[] constructorParameters)
        where T : class
    {
        var parameterTypes = Type.GetTypeArray(constructorParameters);
        var constructor = ConstructorOf<T>(typeFullName, parameterTypes)
            ?? ConstructorOf<T>(fallbackTypeFullName, parameterTypes);
        return (T?)constructor?.Invoke(constructorParameters);
    }

    public static string RemoveWhitespace(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    /// <summary>The types that can build on this layer: its own, and those of the loaded assemblies that refer to it.</summary>
    internal static IEnumerable<Type> LoadedTypes()
    {
        var layer = typeof(GenericUtilities).Assembly;
        var layerName = layer.GetName().Name;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == layer || assembly.GetReferencedAssemblies().Any(name => name.Name == layerName))
            .SelectMany(assembly => assembly.ExportedTypes);
    }

    private static ConstructorInfo? ConstructorOf<T>(string? typeFullName, Type[] parameterTypes) =>
        LoadedTypes().FirstOrDefault(type => type.FullName == typeFullName && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            ?.GetConstructor(parameterTypes);
}
