/*
 * Adds the tap tracker to the main systems, and has the end group remove the pointer marks once
 * the providers' groups have run.
 */
using Modules.Root.ECS;

namespace Modules.UserInput;

/// <summary>Brings the pointer into the world.</summary>
public sealed class UserInputSystems : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<PointerDown>().OneFrame<PointerClick>().OneFrame<PointerUp>();
        return new SystemGroup(world, nameof(UserInputSystems)).Add(new TapTrackerSystem());
    }
}
