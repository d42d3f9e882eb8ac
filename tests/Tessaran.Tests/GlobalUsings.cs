global using Tessaran.Content;
global using Tessaran.Playtest;
global using UAds.Integrations.MaxSDK;
global using UAds.Integrations.StandIn;
global using UAnalytics.Integrations;
