namespace Tessaran.Content;

/// <summary>Swings its object to and fro about where it was put.</summary>
internal sealed class Swaying(Vector3 reach, float seconds) : SceneComponent, IOnFrame
{
    private Vector3 _rest;

    public void OnFrame() => Transform.LocalPosition = _rest + reach * float.SinPi(2 * Time.Now / seconds);

    protected override void OnCreate() => _rest = Transform.LocalPosition;
}

/// <summary>Keeps its object looking south, at the player, with a glance to either side.</summary>
internal sealed class FacingViewer : SceneComponent, IOnFrame
{
    public void OnFrame() => Transform.Rotation = Quaternion.Euler(-14, 180 + 16 * MathF.Sin(Time.Now * 1.3f), 0);
}

/// <summary>Lets its object ride on a parent that is stretched upward without being stretched itself.</summary>
internal sealed class Unstretched : SceneComponent, IOnFrame
{
    public void OnFrame()
    {
        var scale = new Vector3(1, 1 / Transform.Parent!.Scale.Y, 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }

    protected override void OnEnable() => OnFrame();
}
