namespace Modules.Root.ECS;

/// <summary>How a module plugs its systems into the world.</summary>
public interface ISystemsProvider
{
    /// <summary>Builds the module's group without running anything.</summary>
    /// <param name="world">The world being built.</param>
    /// <param name="endFrame">Runs after every provider's group: the place for one-frame removals.</param>
    /// <param name="mainSystems">The root group: what is injected here reaches the systems of every provider.</param>
    SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems);
}
