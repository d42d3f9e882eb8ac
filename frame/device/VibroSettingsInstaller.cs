using Modules.Root.ContainerComponentModel;

namespace Modules.VibroService.Installers;

/// <summary>Loads the vibration switch and binds it for the whole run.</summary>
public sealed class VibroSettingsInstaller : ASOInstaller
{
    public override void Install(IContainer container) => container.Bind(new VibroSettings());
}
