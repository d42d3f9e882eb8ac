/*
 * Turns type arguments into the component types that a filter matches on: those of the outer
 * filter must be present, those of its Without form must be absent.
 */
namespace Tessaran.Engine;

/// <summary>Lends every <c>Filter&lt;...&gt;</c> its <c>Without&lt;...&gt;</c> forms.</summary>
public abstract class FilterOf<TSelf> : Filter
{
    private protected FilterOf() : base(Included, []) { }

    /// <summary>
    /// Filter&lt;A, B&gt;.Without&lt;C&gt; is nested in FilterOf&lt;Filter&lt;A, B&gt;&gt;, so it
    /// reads [A, B] here and adds just [C] as excluded.
    /// </summary>
    private static Type[] Included => typeof(TSelf).GenericTypeArguments;

    public sealed class Without<TX>() : Filter(Included, [typeof(TX)]) where TX : struct;

    public sealed class Without<TX, TY>() : Filter(Included, [typeof(TX), typeof(TY)]) where TX : struct where TY : struct;

    public sealed class Without<TX, TY, TZ>() : Filter(Included, [typeof(TX), typeof(TY), typeof(TZ)])
        where TX : struct where TY : struct where TZ : struct;
}

public sealed class Filter<T1> : FilterOf<Filter<T1>> where T1 : struct;

public sealed class Filter<T1, T2> : FilterOf<Filter<T1, T2>> where T1 : struct where T2 : struct;

public sealed class Filter<T1, T2, T3> : FilterOf<Filter<T1, T2, T3>> where T1 : struct where T2 : struct where T3 : struct;

public sealed class Filter<T1, T2, T3, T4> : FilterOf<Filter<T1, T2, T3, T4>>
    where T1 : struct where T2 : struct where T3 : struct where T4 : struct;
