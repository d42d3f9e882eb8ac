/*
 * Runs the preview room from signals. A level start loads the unlock map and, if needed, builds
 * the room; a unit signal goes to ShowNewUnitWindow, which sets up camera and figures, records the
 * pair and tags the room for NewUnitPanelSystem; the closed signal switches the room off. The map
 * and last-unit fields on the room are what the two systems share.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Opens the new-unit screen the first time a kind and tier comes onto the board.</summary>
public sealed class UnitRoomSystem : IRunSystem
{
    private const float CameraSetBack = 2.5f;
    private static readonly Vector3 RoomPosition = new(-300, 0, 0);

    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<UpdateUnitRoomSignal> _unitSpawn = null!;
    private readonly Filter<NewUnitScreenClosedSignal> _closeSignal = null!;
    private readonly Filter<UnitRoom> _unitRoom = null!;
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    private readonly World _world = null!;
    private readonly UnitRoomConfig _unitRoomConfig = null!;

    public void Run()
    {
        if (_init.Any) Init();
        if (_closeSignal.Any)
            foreach (var room in _unitRoom) room.Get<UnitRoom>().Root.IsActive = false;
        // Comes after the level start and the close, so an auto player skips only the
        // announcements.
        if (_brain.Any) return;

        foreach (var signal in _unitSpawn)
            foreach (var room in _unitRoom) ShowNewUnitWindow(room, signal.Get<UpdateUnitRoomSignal>());
    }

    // The room's figures animate themselves, which leaves these two nothing to do.
    public void FindAnimators(UnitRoom unitRoom, int typeID, int tier) { }

    public void TurnAnimatorsOn(TierCombatAnimators animators, int typeID) { }

    private void Init()
    {
        var map = UnitUnlocks.Load();
        // Once every pair in the map is owned there is nothing left to announce, so no room is
        // built.
        if (_unitRoom.IsEmpty && map.ContainsValue(false))
        {
            var copy = _unitRoomConfig.UnitRoom.Create(RoomPosition);
            copy.Spawn(_world.NewEntity(), _world);
            copy.SceneObject.IsActive = false;
        }

        foreach (var room in _unitRoom) room.Get<UnitRoom>().UnitUnlockMap = map;
    }

    private void ShowNewUnitWindow(Entity entity, UpdateUnitRoomSignal unit)
    {
        ref var room = ref entity.Get<UnitRoom>();
        var pair = (unit.TypeID, unit.Tier);
        // The starting unit is not announced, nor is a pair that has no entry in the map.
        if (pair == UnitUnlocks.First || !room.UnitUnlockMap.TryGetValue(pair, out var known)) return;

        room.Root.IsActive = true;
        room.TurnAllUnitsOff();
        var spot = room.CameraOf(unit.Tier).Transform;
        // Backs off along the line of sight: a spot at (0, 1, 0) facing (0, 0, 1) puts the camera
        // at (0, 1, -2.5).
        room.MainPreviewCamera.Transform.SetPose(spot.Position - spot.Forward * CameraSetBack, spot.Rotation);
        if (known) return;

        // Marked before the panel is filled, so that its list of owned tiers includes this one.
        room.UnitUnlockMap[pair] = true;
        room.ToggleTiersByType(unit.TypeID, true);
        (room.LastUnitSpawnID, room.LastUnitSpawnTier, room.LastUnitSpawnLevel) = (unit.TypeID, unit.Tier, unit.Level);
        entity.Add<UpdateNewUnitPanelTag>();
        _world.NewEntity(ScreenIds.NewUnit);
        UnitUnlocks.Save(room.UnitUnlockMap);
    }
}
