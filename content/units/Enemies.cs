using Modules.Tessaran.UI;

namespace Tessaran.Content;

/// <summary>The foes that levels are peopled with. Each is loose, faces -z, and gets its look once it is spawned.</summary>
public static class Enemies
{
    /// <summary>One figure, also of a kind that the player fields in squads. Levels run from 0 to 8.</summary>
    public static ViewElement Soldier(CombatUnitType type, int level) => Foe(type, level, CombatUnitSide.Enemy, isCarried: false);

    public static ViewElement Boss(CombatUnitType type, int level)
    {
        var boss = Foe(type, level, CombatUnitSide.Boss, isCarried: false);
        var root = boss.SceneObject;
        var height = root.Require<BoxCollider>().Size.Y;
        var canvas = Canvas.InWorld("Health", new Vector3(0, height * 1.3f + 1, 0));
        root.AddChild(canvas.SceneObject);
        root.Add(new CanvasElementView(canvas.AddBar(Palette.Red, 240, 36).Fill, canvas));
        root.Add(new ToTargetBossComponent(root.Transform, root.AddChild("Heart", new Vector3(0, height / 2, 0)).Transform));
        return boss;
    }

    /// <summary>Shoots from a tower, which sets its level, and drops to the road when that falls.</summary>
    public static ViewElement Defender() => Foe(CombatUnitType.Jetpack, level: 0, CombatUnitSide.Enemy, isCarried: true);

    /// <summary>How much room a foe needs beside the next.</summary>
    public static float WidthOf(CombatUnitType type, int level, CombatUnitSide side = CombatUnitSide.Enemy) =>
        FigureKind.Of(type).Width * FigureKind.Of(type).SizeOf(level, side);

    private static ViewElement Foe(CombatUnitType type, int level, CombatUnitSide side, bool isCarried)
    {
        var kind = FigureKind.Of(type);
        var root = Fighters.Root(kind, side, kind.SizeOf(level, side), isCarried);
        root.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        Fighters.AddLevel(root, kind, level);
        return root.Add(new ViewElement());
    }
}
