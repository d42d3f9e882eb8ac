/*
 * Gives a system its world, filters and services by reflection before it is initialised. Fill
 * walks the type's cached fields and asks Resolve for a value by field type; a field without a
 * match stays null.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaran.Engine;

/// <summary>Field injection. Only empty fields are filled, so what a constructor set stays.</summary>
internal static class SystemFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static void Fill(ISystem system, World world, Dictionary<Type, object> services)
    {
        foreach (var field in FieldsByType.GetOrAdd(system.GetType(), ReferenceFields))
            if (field.GetValue(system) is null && Resolve(field.FieldType, world, services) is { } value)
                field.SetValue(system, value);
    }

    private static object? Resolve(Type type, World world, Dictionary<Type, object> services)
    {
        if (type == typeof(World)) return world;
        // A service is found only under the exact type it was offered as.
        return type.IsSubclassOf(typeof(Filter)) ? world.GetFilter(type) : services.GetValueOrDefault(type);
    }

    /// <summary>
    /// Climbs through the base types because reflection on a derived type leaves out their private
    /// fields.
    /// </summary>
    private static FieldInfo[] ReferenceFields(Type? type) => type is null
        ? []
        : [.. ReferenceFields(type.BaseType), .. type.GetFields(Declared).Where(field => !field.FieldType.IsValueType)];
}
