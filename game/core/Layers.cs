namespace Modules.Tessaran;

/// <summary>The game's physics and camera layers.</summary>
public static class Layers
{
    /// <summary>Scenery, and whatever no query singles out.</summary>
    public const int Default = 0;

    /// <summary>The ground that strikes land on and bodies fall onto.</summary>
    public const int Road = 1;

    /// <summary>Tiles, the sell pit and the roots of squads.</summary>
    public const int Board = 2;

    public const int Ally = 3;

    /// <summary>Enemy units, bosses and buildings.</summary>
    public const int Enemy = 4;

    /// <summary>Ragdoll bones and rubble, which collide with the road alone.</summary>
    public const int Debris = 5;

    /// <summary>Combat areas, borders and movement targets, which the pointer never hits.</summary>
    public const int Marker = 6;

    /// <summary>The boxes by which board units are picked up, which only the pointer hits.</summary>
    public const int Grip = 7;
}
