namespace Modules.Tessaran.GameUnit.Components;

/// <summary>The room in which the unit on offer is filmed.</summary>
public record struct GetUnitRoom(List<GetUnitData> UnitsData)
{
    public static T GetEnum<T>(int value) where T : struct, Enum => Enum.Parse<T>(value.ToString());

    /// <summary>Shows one kind at one level, and returns its stand if the room has one.</summary>
    public readonly GetUnitData? Toggle(int typeId, int level)
    {
        var type = GetEnum<CombatUnitType>(typeId);
        foreach (var stand in UnitsData) stand.Toggle(stand.Type == type, level);
        return UnitsData.FindLast(stand => stand.Type == type);
    }

    public readonly void Dissable()
    {
        foreach (var stand in UnitsData) stand.Toggle(false, -1);
    }
}

/// <summary>One kind's stand in the room: its camera, and its figure at each level.</summary>
public sealed class GetUnitData(CombatUnitType type, Camera camera, List<Animator> animators)
{
    public CombatUnitType Type => type;

    public Camera Camera => camera;

    public List<Animator> Animators => animators;

    public Animator this[int index] => animators[index];

    public void Toggle(bool value, int level)
    {
        camera.SceneObject.Parent?.IsActive = value;
        camera.Enabled = value;
        ToggleUnit(value ? level : -1);
    }

    public void ToggleUnit(int level)
    {
        for (var i = 0; i < animators.Count; i++) animators[i].SceneObject.IsActive = i == level;
    }
}
