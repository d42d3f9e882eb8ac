using Modules.Tessaran.GameUnit.ViewComponents;

namespace Tessaran.Content;

/// <summary>The rooms that show units. Every figure is scaled to the same frame, so one camera spot suits all kinds.</summary>
internal static class UnitRooms
{
    private const float StandsApart = 30;
    private const float FigureSize = 2;

    // The cards' cameras do not see this layer, or the podium would be part of every silhouette.
    private const int PodiumLayer = Layers.Road;

    private static readonly Vector3 OfferRoomPosition = new(-300, 0, -100);

    private static readonly Mesh Podium = Models.Mesh(b => b
        .Lathe(Palette.Orange, default, [new(1.3f, -0.4f), new(1.42f, -0.34f), new(1.42f, -0.24f), new(1.2f, -0.2f)], sides: 32)
        .Lathe(Palette.Gold, default, [new(1.24f, -0.22f), new(1.24f, -0.05f), new(1.17f, 0), new(1.05f, 0)], sides: 32)
        .Ring(Color.White, Palette.Sky, default, 0, 1.06f, sides: 32));

    /// <summary>A stand for each tier, with a figure of each kind on it.</summary>
    public static ViewElement NewUnits()
    {
        var root = new SceneObject("Unit room");
        var room = new UnitRoom { Root = root, MainPreviewCamera = AddCamera(root, Showrooms.Pictures.NewUnit) };
        room.MainPreviewCamera.FieldOfView = 26;
        (room.Tier1, room.Tier1Camera) = AddTierStand(root, 1);
        (room.Tier2, room.Tier2Camera) = AddTierStand(root, 2);
        (room.Tier3, room.Tier3Camera) = AddTierStand(root, 3);
        root.Add(new UnitRoomComponent(room));
        return root.Add(new ViewElement());
    }

    /// <summary>A stand for each kind, with its figure at every level.</summary>
    public static ViewElement Offers()
    {
        var root = new SceneObject("Offer room") { Transform = { LocalPosition = OfferRoomPosition } };
        root.Add(new GetUnitRoomView(new GetUnitRoom([.. FigureKind.All.Select(AddKindStand)])));
        return root.Add(new ViewElement());

        GetUnitData AddKindStand(FigureKind kind)
        {
            var stand = root.AddChild($"{kind.Type} stand");
            var turntable = AddTurntable(stand, "Figures");
            var figures = Enumerable.Range(0, UnitLevels.Max + 1)
                .Select(level => AddFigure(turntable, kind, UnitLevels.TierOf(level)));
            var data = new GetUnitData(kind.Type, AddCamera(stand, Showrooms.Pictures.OfferedUnit), [.. figures]);
            data.Toggle(false, -1);
            return data;
        }
    }

    private static (TierCombatAnimators, Camera) AddTierStand(SceneObject room, int tier)
    {
        var stand = room.AddChild($"Tier {tier}", new Vector3(-StandsApart * tier, 0, 0));
        var camera = AddCamera(stand, Showrooms.Pictures.Tiers[tier - 1]);
        camera.Layers = LayerMask.Of(Layers.Default);
        var figures = new TierCombatAnimators
        {
            UnitsRoot = [.. FigureKind.All.Select(AddExhibit)],
            CombatTypeToEnums = [.. FigureKind.All.Select((kind, index) => new CombatTypeToEnum(kind.Type, index))],
        };
        figures.TurnAllOff();
        return (figures, camera);

        // Each has a podium of its own: a purchase leaves the room on with its figures off, and then nothing is left to draw.
        SceneObject AddExhibit(FigureKind kind)
        {
            var exhibit = AddTurntable(stand, $"{kind.Type} {tier}");
            exhibit.AddModel("Podium", Podium).Layer = PodiumLayer;
            Figures.AddShadow(exhibit, 1.3f).Children[0].Layer = PodiumLayer;
            AddFigure(exhibit, kind, tier);
            return exhibit;
        }
    }

    private static SceneObject AddTurntable(SceneObject stand, string name) =>
        stand.AddChild(name).Add(new Turntable(yaw: 190, degrees: 16, seconds: 6)).SceneObject;

    private static Animator AddFigure(SceneObject parent, FigureKind kind, int tier) =>
        Figures.AddModel(parent, kind, tier, CombatUnitSide.Ally, FigureSize / Math.Max(kind.Height, kind.Width));

    private static Camera AddCamera(SceneObject stand, RenderTarget target) =>
        Showrooms.AddCamera(stand, target, focus: new Vector3(0, 1.1f, 0), distance: 6, pitch: 13, angle: 30);
}
