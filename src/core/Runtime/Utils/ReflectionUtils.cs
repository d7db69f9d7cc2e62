using System.Reflection;

namespace Orvane.Core.Runtime.Utils;

/// <summary>Finds types by name across the loaded assemblies, and reads or writes members of a class's single instance.</summary>
public static class ReflectionUtils
{
    const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    sealed class Caches
    {
        public readonly List<string> AssemblyNames = [];
        public readonly Dictionary<string, Type> TypeCache = [];
        public readonly Dictionary<Assembly, List<string>> NameSpaceCache = [];
        public Assembly[] Assemblies = GetAllAssemblies();
    }

    static readonly RunLocal<Caches> State = new(() => new Caches());

    /// <summary>The full names of the assemblies seen so far, in the order first seen.</summary>
    public static List<string> AssemblyNames => State.Value.AssemblyNames;

    public static Dictionary<string, Type> TypeCache => State.Value.TypeCache;

    public static Dictionary<Assembly, List<string>> NameSpaceCache => State.Value.NameSpaceCache;

    public static Assembly[] Assemblies => State.Value.Assemblies;

    public static Assembly[] GetAllAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    public static void PrintManifestResources()
    {
        foreach (var name in typeof(ReflectionUtils).Assembly.GetManifestResourceNames()) Log.Info(name);
    }

    /// <summary>Tries the name in every assembly as it is, then behind each assembly's simple name. Found types are kept.</summary>
    public static Type? GetTypeByQualifiedName(string name)
    {
        if (TypeCache.TryGetValue(name, out var cached)) return cached;
        try
        {
            RefillAssemblies();
            foreach (var assembly in Assemblies)
                if (assembly.FullName is { } fullName && !AssemblyNames.Contains(fullName)) AssemblyNames.Add(fullName);

            var found = AssemblyNames.Select(assembly => Type.GetType($"{name},{assembly}")).FirstOrDefault(type => type is not null)
                ?? AssemblyNames.Select(assembly => Type.GetType($"{assembly.Split(',')[0]}.{name},{assembly}"))
                    .FirstOrDefault(type => type is not null);
            if (found is not null) TypeCache[name] = found;
            return found;
        }
        catch (Exception exception)
        {
            Log.Error($"Reflection - Get Type by Qualified Name : Can't find the type - {name} - with the exception.{exception.Message}");
            return null;
        }
    }

    /// <summary>The empty text when no type's qualified name holds both.</summary>
    public static string GetQualifiedName(string name, string nameSpace = "") =>
        FindType(name, nameSpace)?.AssemblyQualifiedName ?? "";

    public static Type? GetType(string name, string nameSpace = "")
    {
        var found = FindType(name, nameSpace);
        if (found?.AssemblyQualifiedName is { Length: > 0 } qualified) TypeCache.TryAdd(qualified, found);
        return found;
    }

    /// <summary>In order of first appearance; a type without one gives an empty entry.</summary>
    public static List<string> GetNameSpaces(Assembly assembly)
    {
        if (NameSpaceCache.TryGetValue(assembly, out var cached)) return cached;
        return NameSpaceCache[assembly] = [.. assembly.GetTypes().Select(type => type.Namespace ?? "").Distinct()];
    }

    public static object? GetSingletonInstance(Type? type, string singletonName, bool singletonIsProperty,
        BindingFlags flags = PublicStatic)
    {
        if (type is null) return null;
        return singletonIsProperty ? type.GetProperty(singletonName, flags)?.GetValue(null) : type.GetField(singletonName, flags)?.GetValue(null);
    }

    public static object? GetSingletonProperty(Type? type, string singletonName, string propertyName,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is { } instance
            ? instance.GetType().GetProperty(propertyName)?.GetValue(instance)
            : null;

    public static object? GetSingletonField(Type? type, string singletonName, string fieldName,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is { } instance
            ? instance.GetType().GetField(fieldName)?.GetValue(instance)
            : null;

    public static bool SetSingletonProperty(Type? type, string singletonName, string propertyName, object? value,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic)
    {
        if (GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is not { } instance) return false;
        if (instance.GetType().GetProperty(propertyName) is not { CanWrite: true } property || !CanHold(value, property.PropertyType)) return false;
        return Stored(() => property.SetValue(instance, value));
    }

    public static bool SetSingletonField(Type? type, string singletonName, string fieldName, object? value,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic)
    {
        if (GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is not { } instance) return false;
        if (instance.GetType().GetField(fieldName) is not { IsLiteral: false } field || !CanHold(value, field.FieldType)) return false;
        return Stored(() => field.SetValue(instance, value));
    }

    /// <summary>None only where none can stand: reflection would quietly store a value type's default in its place.</summary>
    static bool CanHold(object? value, Type type) => value is not null || !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    /// <summary>
    /// Reflection stores a value of the member's type or one that widens to it, as an int does to a long, a float or a
    /// double, and refuses any other with an <see cref="ArgumentException"/> before it writes anything. A setter that
    /// throws is wrapped in another exception, which goes on to the caller.
    /// </summary>
    static bool Stored(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    static Type? FindType(string name, string nameSpace)
    {
        RefillAssemblies();
        return Assemblies.SelectMany(LoadableTypes).FirstOrDefault(type => type.AssemblyQualifiedName is { Length: > 0 } qualified
            && qualified.Contains(name, StringComparison.Ordinal) && qualified.Contains(nameSpace, StringComparison.Ordinal));
    }

    static void RefillAssemblies()
    {
        if (State.Value.Assemblies.Length == 0) State.Value.Assemblies = GetAllAssemblies();
    }

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
