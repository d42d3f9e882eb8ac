/*
 * Registers both report types with the end-of-frame group, so systems that run before it can still
 * read them; its own group stays empty.
 */
using Modules.Root.ECS;

namespace Modules.UPhysics;

/// <summary>Makes the physics reports last one frame.</summary>
public sealed class UPhysicsProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<Collidied>().OneFrame<Triggered>();
        return new SystemGroup(world, nameof(UPhysicsProvider));
    }
}
