/*
 * Builds a fresh request on each read, from two numbers. The first picks a group of screens and
 * the second a screen within it, or None to show nothing there. Requests with different first
 * numbers address different groups, so NoMenu leaves the play screen alone.
 */
namespace Modules.Tessaran;

/// <summary>The game's screen requests; raise one with <c>world.NewEntity(ScreenIds.Menu)</c>.</summary>
public static class ScreenIds
{
    public static ShowScreenTag BeforePlay => new(0, 0);
    public static ShowScreenTag Play => new(0, 1);
    public static ShowScreenTag RoundWon => new(0, 2);
    public static ShowScreenTag RoundLost => new(0, 3);
    public static ShowScreenTag Map => new(0, 4);
    public static ShowScreenTag NoMainScreen => new(0, ShowScreenTag.None);

    public static ShowScreenTag MergeOverlay => new(1, 0);
    public static ShowScreenTag NoMergeOverlay => new(1, ShowScreenTag.None);

    /// <summary>
    /// Group 2 has a single screen, so its requests only switch it on or off.
    /// </summary>
    public static ShowScreenTag NewUnit => new(2, 0);
    public static ShowScreenTag NoNewUnit => new(2, ShowScreenTag.None);

    public static ShowScreenTag RateDialog => new(3, 0);
    public static ShowScreenTag NoRateDialog => new(3, ShowScreenTag.None);

    public static ShowScreenTag Menu => new(4, 0);
    public static ShowScreenTag NoMenu => new(4, ShowScreenTag.None);
}
