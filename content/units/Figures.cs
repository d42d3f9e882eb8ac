namespace Tessaran.Content;

/// <summary>Builds the rigged, animated models of units. They know nothing of the game, so showrooms can use them too.</summary>
public static class Figures
{
    private static readonly Mesh Blob = Models.Mesh(b => b
        .Ring(Palette.Ink.WithAlpha(0.42f), Palette.Ink.WithAlpha(0.34f), default, 0, 0.38f, sides: 10)
        .Ring(Palette.Ink.WithAlpha(0.34f), Palette.Ink.WithAlpha(0), default, 0.38f, 0.62f, sides: 10));

    /// <summary>
    /// A loose figure of a tier from 1 to 3 that stands on its shadow, faces +z and idles. The trigger "Win" on the animator
    /// below it makes it cheer.
    /// </summary>
    public static SceneObject Build(CombatUnitType type, int tier, CombatUnitSide side = CombatUnitSide.Ally)
    {
        var kind = FigureKind.Of(type);
        var size = kind.SizeOf((tier - 1) * UnitLevels.PerTier, side);
        var figure = new SceneObject($"{type} {tier}");
        AddModel(figure, kind, tier, side, size);
        AddShadow(figure, kind.Width * size);
        return figure;
    }

    /// <summary>About how tall the figure that <see cref="Build"/> makes is, for framing it.</summary>
    public static float HeightOf(CombatUnitType type, int tier, CombatUnitSide side = CombatUnitSide.Ally) =>
        FigureKind.Of(type).Height * FigureKind.Of(type).SizeOf((tier - 1) * UnitLevels.PerTier, side);

    internal static Animator AddModel(SceneObject parent, FigureKind kind, int tier, CombatUnitSide side, float size)
    {
        var model = parent.AddChild("Model");
        model.Transform.LocalScale = new Vector3(size);
        var root = model.AddChild(Bones.Root);
        var limbs = kind.RigOf(tier, side).Limbs;
        var torso = root.AddModel(Bones.Body, limbs[0].Mesh, limbs[0].Pivot);
        foreach (var limb in limbs.Skip(1))
        {
            if (limb.Parent == Bones.Root) root.AddModel(limb.Name, limb.Mesh, limb.Pivot);
            else torso.AddModel(limb.Name, limb.Mesh, limb.Pivot - limbs[0].Pivot);
        }

        return model.Add(new Animator(side == CombatUnitSide.Boss ? kind.Moves.Boss : kind.Moves.Soldier));
    }

    /// <summary>The game scales the returned holder by the figure's height above ground, so the width sits on a child.</summary>
    internal static SceneObject AddShadow(SceneObject parent, float width)
    {
        var shadow = parent.AddChild("Shadow", new Vector3(0, 0.06f, 0));
        shadow.AddModel("Blob", Blob, material: new Material(Surface.Translucent)).Transform.LocalScale = new Vector3(width);
        return shadow;
    }
}
