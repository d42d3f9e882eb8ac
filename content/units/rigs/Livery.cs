namespace Tessaran.Content;

/// <summary>The paint of one side. Allies are light, enemies dark, so the two differ without colour vision too.</summary>
/// <param name="Main">The side's own colour.</param>
/// <param name="Shell">Large plates: helmets and hulls.</param>
/// <param name="Dark">Joints, visors and vents.</param>
/// <param name="Accent">Tanks, fists and other parts that should catch the eye.</param>
/// <param name="Royal">The trim that only the third tier wears.</param>
/// <param name="Skin">Of the aliens.</param>
/// <param name="Glow">Eyes, blades and lamps.</param>
internal sealed record Livery(
    CombatUnitSide Side, Color Main, Color Shell, Color Dark, Color Accent, Color Royal, Color Skin, Color Glow)
{
    private static readonly Livery Ally = Of(
        CombatUnitSide.Ally, 0x2F86FF, 0xF6FAFF, 0x27336E, 0xFF9D2E, 0xFFC928, 0x86E04B, 0x66F6FF);

    private static readonly Livery Enemy = Of(
        CombatUnitSide.Enemy, 0xF03B38, 0x565166, 0x272233, 0xD9CFD6, 0xFFA023, 0xFF5140, 0xFFE14D);

    private static readonly Livery Boss = Of(
        CombatUnitSide.Boss, 0x9146EC, 0xFFC62B, 0x2A1552, 0x6A35C8, 0xFFD53D, 0xB574FF, 0xFF7BEF);

    /// <summary>Foes scowl.</summary>
    public bool IsFierce => Side != CombatUnitSide.Ally;

    /// <summary>A boss's head leaves room and colour for its crown.</summary>
    public bool IsCrowned => Side == CombatUnitSide.Boss;

    public Color Helmet => IsCrowned ? Main : Shell;

    public static Livery Of(CombatUnitSide side) => side switch
    {
        CombatUnitSide.Ally => Ally,
        CombatUnitSide.Enemy => Enemy,
        _ => Boss,
    };

    private static Livery Of(CombatUnitSide side, int main, int shell, int dark, int accent, int royal, int skin, int glow) =>
        new(side, Hex(main), Hex(shell), Hex(dark), Hex(accent), Hex(royal), Hex(skin), Hex(glow));

    private static Color Hex(int rgb) => Color.Hex(rgb);
}
