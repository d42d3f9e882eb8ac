namespace Tessaran.Content;

/// <summary>Turns an exhibit slowly to and fro about <paramref name="yaw"/>, so that its front always shows.</summary>
internal sealed class Turntable(float yaw, float degrees, float seconds) : SceneComponent, IOnFrame
{
    public void OnFrame() =>
        Transform.LocalRotation = Quaternion.Euler(0, yaw + degrees * float.SinPi(2 * Time.RealNow / seconds), 0);

    protected override void OnEnable() => OnFrame();
}
