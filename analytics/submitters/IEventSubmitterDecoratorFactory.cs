namespace UAnalytics.EventSubmitter;

/// <summary>Makes one stage of the chain; the library looks for these in its resource folder.</summary>
public interface IEventSubmitterDecoratorFactory
{
    /// <summary>The lower it is, the earlier the stage's work reaches the main thread.</summary>
    int InitialisationOrder { get; }

    EventSubmitterDecorator CreateSubmitter();
}

/// <summary>A stage factory that sits on the root of a template.</summary>
public abstract class AMBEventSubmitterDecoratorFactory : SceneComponent, IEventSubmitterDecoratorFactory
{
    public int InitialisationOrder { get; init; }

    public abstract EventSubmitterDecorator CreateSubmitter();
}

/// <summary>A stage factory that is a data asset.</summary>
public abstract class ASOEventSubmitterDecoratorFactory : IEventSubmitterDecoratorFactory
{
    public int InitialisationOrder { get; init; }

    public abstract EventSubmitterDecorator CreateSubmitter();
}
