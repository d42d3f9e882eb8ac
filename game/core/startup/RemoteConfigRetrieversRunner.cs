namespace Modules.Tessaran.RemoteConfig;

/// <summary>Brings one configuration record up to date from a remote source.</summary>
public interface IRemoteConfigRetriever
{
    void Retreive();
}

/// <summary>Where remote configuration is wanted.</summary>
public sealed class RemoteConfigRetrieversRunnerConfig
{
    public bool RetrieveRemoteConfigValuesInBuild = true;
    public bool RetrieveRemoteConfigValuesInEditor;
}

/// <summary>Runs every retriever, past any that fails. The game has no remote source and never starts it.</summary>
public sealed class RemoteConfigRetrieversRunner(
    RemoteConfigRetrieversRunnerConfig config, params IReadOnlyList<IRemoteConfigRetriever?> retrievers)
    : SceneComponent, IRemoteConfigRetriever
{
    public void Retreive()
    {
        if (!config.RetrieveRemoteConfigValuesInBuild)
        {
            Log.Info("RemoteConfig.RemoteConfigRetrieversRunner: Remote config retrieval disabled in build");
            return;
        }

        Log.Info("RemoteConfig.RemoteConfigRetrieversRunner: star of remote config retrieval");
        foreach (var (index, retriever) in retrievers.Index())
        {
            if (retriever is null) Log.Error($"RemoteConfig.RemoteConfigRetrieversRunner: found null config at [{index}]");
            try
            {
                // An empty entry fails here, and so is reported like any other broken one as well.
                retriever!.Retreive();
            }
            catch (Exception error)
            {
                Log.Error($"RemoteConfig.RemoteConfigRetrieversRunner: found error at [{index}]\n{error}");
            }
        }
    }
}
