global using UAds;
global using UAnalytics;
global using UAnalytics.EventCodes.DefaultValues;
global using UAnalytics.EventCodes.Events;
global using UAnalytics.EventCodes.PropertyCodes;
global using UAnalytics.EventSubmitter;
global using UAnalytics.Trackers;
global using UAnalytics.Trackers.LevelProgression;
