using System.Collections.Concurrent;
using System.Reflection;

namespace Modules.Root.ContainerComponentModel;

/// <summary>Finds the fields marked with <see cref="Inject"/>, once per type.</summary>
public static class Reflector
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CachedFieldInfos = new();

    /// <summary>The type's own marked instance fields and the inherited ones that are not private.</summary>
    public static IReadOnlyList<FieldInfo> Reflect(Type type) => CachedFieldInfos.GetOrAdd(type, MarkedFields);

    private static FieldInfo[] MarkedFields(Type type) => Array.FindAll(
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic),
        field => field.IsDefined(typeof(Inject), inherit: false));
}
