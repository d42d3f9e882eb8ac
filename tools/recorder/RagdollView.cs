namespace Modules.Tessaran.GameUnit;

/// <summary>Hands a unit's entity its recorder ragdolls. Units in battle fall with the battle's own ragdolls instead.</summary>
public sealed class RagdollView : ViewComponent
{
    public List<global::Ragdoll> Ragdolls { get; } = [];

    /// <summary>-1 until the unit's level is told.</summary>
    public int Level { get; private set; } = -1;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new Components.Ragdoll(this));

    public void LevelChanged(int level) => Level = level;
}
