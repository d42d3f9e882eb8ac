namespace Modules.Tessaran.GameUnit;

/// <summary>A unit of the board as the line-up sees it. As a comparer it tells whether two units are twins.</summary>
public sealed class Unit(Entity entity, CombatUnitType type, int level) : IEqualityComparer<Unit>
{
    public Entity Entity => entity;

    public CombatUnitType Type => type;

    public int Level => level;

    public bool Equals(Unit? x, Unit? y) => x?.Type == y?.Type && x?.Level == y?.Level;

    /// <summary>The same for every unit, which leaves the telling to <see cref="Equals(Unit, Unit)"/>.</summary>
    public int GetHashCode(Unit obj) => GetHashCode() ^ 2;
}
