global using Tessaran.Content;
global using Tessaran.Desktop;
global using UAds.Integrations.StandIn;
