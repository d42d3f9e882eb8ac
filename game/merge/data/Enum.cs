namespace Modules.Tessaran.Extensions;

/// <summary>Tells an editor that a field holds a value of the given enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Enum(Type type) : Attribute
{
    public Type Type => type;

    public string[] Names => field ??= System.Enum.GetNames(type);
}
