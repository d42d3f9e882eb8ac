global using UAds.Configuration;
global using UAds.InterstitialShowDecider;
global using UAds.MREC;
global using UAds.NoAdsStateHolder;
