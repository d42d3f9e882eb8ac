global using UAds.Configuration;
global using UAds.Integrations.MaxSDK.GDPR;
global using UAds.Integrations.MaxSDK;
global using UAds.Integrations.StandIn;
global using UAds.InterstitialShowDecider;
global using UAds.MREC;
global using UAds.NoAdsStateHolder;
