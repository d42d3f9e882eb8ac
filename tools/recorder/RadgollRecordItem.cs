/// <summary>The recorded curves of one transform. A value gets a new key only once it has changed noticeably.</summary>
/// <param name="propertyName">The transform's path below the ragdoll's root.</param>
public sealed class RadgollRecordItem(string propertyName, Transform target)
{
    /// <summary>
    /// Each limit applies to the whole value's distance or turn in degrees, not to single
    /// components; a change equal to it adds no key.
    /// </summary>
    public const float MIN_DISTANCE = 0.025f;
    public const float MIN_ANGLE = 5;
    public const float MIN_SCALE = 0.1f;

    private static readonly string[] Position = ["localPosition.x", "localPosition.y", "localPosition.z"];
    private static readonly string[] Rotation = ["localRotation.x", "localRotation.y", "localRotation.z", "localRotation.w"];
    private static readonly string[] Scale = ["localScale.x", "localScale.y", "localScale.z"];

    /// <summary>
    /// Null until the first key, then the value last keyed, not last sampled, so slow drift adds
    /// up: x at 0, 0.02, 0.03 gets keys for 0 and 0.03.
    /// </summary>
    private Vector3? _previousPos;
    private Quaternion? _previousRot;
    private Vector3? _previousScale;

    public string PropertyName => propertyName;

    public Transform Target => target;

    /// <summary>
    /// Insertion order sets what the indexer returns: 0 to 2 position, 3 to 6 rotation, 7 to 9
    /// scale.
    /// </summary>
    public OrderedDictionary<string, Curve> Properties { get; } =
        new(Position.Concat(Rotation).Concat(Scale).Select(name => KeyValuePair.Create(name, new Curve())));

    public int Length => Properties.Count;

    public KeyValuePair<string, Curve> this[int index] => Properties.GetAt(index);

    public void Record(float time)
    {
        RecordPosition(time);
        RecordRotation(time);
        RecordScale(time);
    }

    public void RecordPosition(float time) => RecordVector(Position, time, target.LocalPosition, ref _previousPos, MIN_DISTANCE);

    public void RecordRotation(float time)
    {
        // With no previous rotation, comparing null gives false, so the first sample is keyed.
        if (_previousRot?.DegreesTo(target.LocalRotation) <= MIN_ANGLE) return;

        AddKeys(Rotation, time, target.LocalRotation.AsVector4());
        _previousRot = target.LocalRotation;
    }

    public void RecordScale(float time) => RecordVector(Scale, time, target.LocalScale, ref _previousScale, MIN_SCALE);

    private void RecordVector(string[] curves, float time, Vector3 value, ref Vector3? previous, float threshold)
    {
        if (previous is { } keyed && Vector3.Distance(keyed, value) <= threshold) return;

        // The zero only fills the fourth slot, which three curve names never reach.
        AddKeys(curves, time, new Vector4(value, 0));
        previous = value;
    }

    /// <summary>
    /// Keys the whole group at one time, even components that stood still, so each key time holds a
    /// complete value.
    /// </summary>
    private void AddKeys(string[] curves, float time, Vector4 values)
    {
        for (var i = 0; i < curves.Length; i++) Properties[curves[i]].Add(new CurveKey(time, values[i]));
    }
}
