namespace Modules.Tessaran.AutoPlayer;

/// <summary>
/// Prepares the field for the automatic player and offers an empty group for its systems. The shipped scene does not list
/// it: it would reset the field's width at every start.
/// </summary>
public sealed class AutoPlayerProvider(AutoPlayerConfig autoPlayerConfig) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        Prefs.Save(MergeFieldWidth.Key, autoPlayerConfig.Width);
        return new SystemGroup(world, nameof(AutoPlayerProvider));
    }
}
