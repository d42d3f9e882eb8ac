// The game's namespaces are narrow and nearly every system reads components from several of them.
global using Modules.MergeMechanic;
global using Modules.Tessaran;
global using Modules.Tessaran.AutoPlayer.Components;
global using Modules.Tessaran.Combat.Components;
global using Modules.MergeMechanic.Components;
global using Modules.Tessaran.Chest.Components;
global using Modules.Tessaran.GameUnit.Components;
global using Modules.Tessaran.UI.Components;
global using Modules.Tessaran.Components;
global using Modules.Tessaran.Combat.ViewComponents;
global using Modules.Tessaran.Powerup.Components;
global using Modules.Tessaran.CameraLogic.Components;
global using Modules.Tessaran.Data;
