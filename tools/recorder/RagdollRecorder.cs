/// <summary>Space drops a ragdoll and samples its fall into curves; Space or Escape stands it up again.</summary>
/// <param name="force">The sideways push. Without one the figure just collapses, whatever the other two pushes are.</param>
public sealed class RagdollRecorder(RadgollHolder radgollHolder, float force = 0, float torque = 0, float upwardForce = 0)
    : SceneComponent, IOnFrame
{
    public const float CAPTURING_INTERVAL = 1 / 30f;
    public const float BETWEEN_DELAY = 0.025f;

    private float _lastCapturedTime;
    private float _recordingTimer;
    private Routine? _restoreRoutine;
    private bool _recording;
    private List<RadgollRecordItem> _recorders = [];

    /// <summary>The curves of the running recording. Stopping drops them.</summary>
    public IReadOnlyList<RadgollRecordItem> Recorders => _recorders;

    private bool MustCapture => _recordingTimer == 0 || _recordingTimer - _lastCapturedTime >= CAPTURING_INTERVAL;

    private bool Restoring => _restoreRoutine is { IsRunning: true };

    public static string CreateRelativePropertyPath(Transform root, Transform target)
    {
        if (target == root) return "";

        var name = target.SceneObject.Name;
        return target.Parent is { } parent && parent != root ? $"{CreateRelativePropertyPath(root, parent)}/{name}" : name;
    }

    public void Initialize()
    {
        var root = radgollHolder.Root;
        root.SceneObject.Get<Animator>()?.Enabled = false;
        _lastCapturedTime = _recordingTimer = 0;
        _recorders =
        [
            .. root.SceneObject.Tree()
                .Select(node => new RadgollRecordItem(CreateRelativePropertyPath(root, node.Transform), node.Transform)),
        ];
    }

    public void OnFrame()
    {
        if (Restoring) return;

        if (!_recording)
        {
            if (Input.WasPressed(Keys.Space)) StartRecording();
        }
        else if (Input.WasPressed(Keys.Space | Keys.Escape))
        {
            StopRecording(export: false);
        }
        else
        {
            Sample();
        }
    }

    public void StartRecording()
    {
        radgollHolder.Toggle(true);
        if (force > 0) radgollHolder.ApplyForce(force, upwardForce, torque);
        _recording = true;
    }

    /// <param name="export">Has no effect: there is no format to export to.</param>
    public void StopRecording(bool export)
    {
        _recording = false;
        _restoreRoutine?.Stop();
        _restoreRoutine = StartRoutine(Restore());
        Initialize();
    }

    protected override void OnStart() => Initialize();

    private void Sample()
    {
        if (MustCapture)
        {
            foreach (var recorder in _recorders) recorder.Record(_recordingTimer);
            _lastCapturedTime = _recordingTimer;
        }

        _recordingTimer += Time.Delta;
    }

    // Each pause spans a physics step, so that the solver has let go of the bodies before they are moved or dropped again.
    private IEnumerator<Wait> Restore()
    {
        radgollHolder.Toggle(false);
        yield return Wait.Seconds(BETWEEN_DELAY);
        radgollHolder.Restore();
        yield return Wait.Seconds(BETWEEN_DELAY);
    }
}
