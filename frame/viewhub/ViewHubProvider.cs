using Modules.Root.ECS;

namespace Modules.ViewHub;

/// <summary>The view hub's place in the frame. Its links need no systems.</summary>
public sealed class ViewHubProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
        new(world, nameof(ViewHubProvider));
}
