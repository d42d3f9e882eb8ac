global using Modules.Tessaran.CameraLogic.Views;
global using Modules.Tessaran.EntityTemplates;
global using Modules.Tessaran.Fabrics;
global using Modules.Tessaran.UI;
global using Modules.Tessaran.WorldMap;
global using UAds.Integrations.MaxSDK;
global using UAds.Integrations.StandIn;
