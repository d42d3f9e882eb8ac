/*
 * Works out by reflection how a type is built and filled, and keeps the result for each type.
 * RecordReader gets a shape from Of, fills the Parameters and passes them in that order to Create,
 * then fills the Members on the new object. Three SlotOf methods give parameters, fields and
 * properties the same form, so the reader need not tell them apart.
 */
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaran.Content;

/// <summary>A constructor parameter, field or property that a file can fill.</summary>
internal sealed record RecordSlot(string Name, Type Type, ValidationAttribute[] Limits, bool IsRequired)
{
    /// <summary>
    /// A function, so that the nullability lookup runs only when a value was left out and its
    /// default is null.
    /// </summary>
    public required Func<bool> MayBeNull { get; init; }

    /// <summary>
    /// Gives the default: a member reads it from the new record, while a parameter ignores the
    /// argument.
    /// </summary>
    public required Func<object?, object?> Get { get; init; }

    /// <summary>
    /// Does nothing for a parameter, whose value has already gone through the constructor.
    /// </summary>
    public Action<object, object?> Set { get; init; } = static (_, _) => { };
}

/// <summary>What reflection finds out about a record type, once.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;
    private readonly HashSet<string> _names = new(StringComparer.OrdinalIgnoreCase);

    private RecordShape(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        _type = type;
        // The public constructor with the most parameters wins. A struct that declares none leaves
        // this null, and Create falls back to the Activator.
        _constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        // Must run before Members: Add returns false for a name already taken. In a positional
        // record with a parameter Size, the property Size is thus dropped below and is not filled
        // twice.
        Parameters = [.. (_constructor?.GetParameters() ?? []).Select(SlotOf).Where(slot => _names.Add(slot.Name))];

        var fields = type.GetFields(Public).Where(field => !field.IsInitOnly).Select(SlotOf);
        // An init accessor counts as a setter here, and reflection can call it after construction.
        var properties = type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true }).Select(SlotOf);
        Members = [.. fields.Concat(properties).Where(slot => _names.Add(slot.Name))];
    }

    public RecordSlot[] Parameters { get; }

    public RecordSlot[] Members { get; }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static each => new RecordShape(each));

    public bool Knows(string name) => _names.Contains(name);

    /// <summary>
    /// An exception thrown by the constructor arrives wrapped in a TargetInvocationException.
    /// </summary>
    public object Create(object?[] arguments) => _constructor?.Invoke(arguments) ?? Activator.CreateInstance(_type)!;

    private static RecordSlot SlotOf(ParameterInfo parameter) =>
        new(parameter.Name!, parameter.ParameterType, LimitsOf(parameter), !parameter.HasDefaultValue)
        {
            MayBeNull = () => true,
            Get = _ => parameter.DefaultValue,
        };

    private static RecordSlot SlotOf(FieldInfo field) => new(field.Name, field.FieldType, LimitsOf(field), IsRequired(field))
    {
        MayBeNull = () => new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable,
        Get = field.GetValue,
        Set = field.SetValue,
    };

    private static RecordSlot SlotOf(PropertyInfo property) =>
        new(property.Name, property.PropertyType, LimitsOf(property), IsRequired(property))
        {
            MayBeNull = () => new NullabilityInfoContext().Create(property).ReadState == NullabilityState.Nullable,
            Get = property.GetValue,
            Set = property.SetValue,
        };

    /// <summary>
    /// Reflection does not enforce the "required" keyword, so the reader must check it itself.
    /// </summary>
    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    private static ValidationAttribute[] LimitsOf(ICustomAttributeProvider slot) =>
        [.. slot.GetCustomAttributes(typeof(ValidationAttribute), inherit: false).Cast<ValidationAttribute>()];
}
