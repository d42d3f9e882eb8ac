using Modules.Root.ECS;

namespace UICoreECS;

/// <summary>Runs the screens, which are made as children of <paramref name="uiRoot"/>.</summary>
public sealed class UICoreSystemsProvider(SceneObject uiRoot, ScreensCollection screens) : SceneComponent, ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<UIUpdate>();
        return new SystemGroup(world, "UICore").OneFrame<ScreenUpdateTag>().Add(new ScreenSwitchSystem(screens, uiRoot));
    }
}
