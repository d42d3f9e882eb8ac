namespace Tessaran.Content;

/// <summary>The merge board's systems, with unit templates that are fitted for the pointer.</summary>
internal static class BoardProvider
{
    /// <summary>What the pointer can press in the world.</summary>
    public static LayerMask PointerLayers => LayerMask.Of(Layers.Grip, Layers.Board);

    public static MergeMechanicSystems Build(GameContent content)
    {
        Physics.SetCollides(Layers.Grip, LayerMask.Of());
        var kinds = content.UnitViews.UnitViews;
        var views = new UnitsViewConfig
        {
            TowerView = content.UnitViews.TowerView,
            UnitViews = [.. kinds.Select(kind => kind with { Unit = () => Fit(kind.Unit(), content.Hints) })],
        };
        return new MergeMechanicSystems(views, content.Drag, content.BoardSave, content.Tiles, content.Hints, content.FirstBoard);
    }

    /// <summary>
    /// A collider big enough to press would steal the drops meant for the tile behind it. So a unit's own collider is kept
    /// low and toward the camera, and it is picked up by a roomy grip that the drop cast cannot see.
    /// </summary>
    private static ViewElement Fit(ViewElement unit, HintConfig hints)
    {
        var body = unit.SceneObject.Require<BoxCollider>();
        body.Size = hints.DefaultColliderSize;
        body.Center = new Vector3(0, body.Size.Y / 2, body.Size.Z / 2 - DropCast.Radius);

        var grip = unit.SceneObject.AddChild("Grip");
        grip.Layer = Layers.Grip;
        grip.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.7f, -0.45f), Size = new(2.9f, 1.4f, 2) });
        return unit;
    }
}
