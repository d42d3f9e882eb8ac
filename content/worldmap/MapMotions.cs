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

/// <summary>Steps aside and shrinks a little as one of the <paramref name="others"/> comes to stand on the same column.</summary>
internal sealed class MakingRoom(Vector3 aside, params Transform[] others) : SceneComponent, IOnFrame
{
    public void OnFrame()
    {
        var figure = Transform.Parent!;
        var crowding = 0f;
        foreach (var other in others)
            if (other.SceneObject.IsActive)
                crowding = Math.Max(
                    crowding, Maths.InverseLerp(MapHex.Width * 0.8f, 0, Vector3.Distance(other.Position, figure.Position)));

        Transform.LocalPosition = Quaternion.Inverse(figure.Rotation).Rotate(aside * crowding);
        Transform.LocalScale = new Vector3(1 - 0.14f * crowding);
    }
}

/// <summary>
/// Shows a sign only while the camera looks at a whole island. Signs cover everything, so close up they would clutter.
/// </summary>
internal sealed class ShownFromAbove(Canvas sign) : SceneComponent, IOnFrame
{
    private const float LowestCamera = 42;

    public void OnFrame() => sign.Enabled = Camera.Main.Transform.Position.Y > LowestCamera;
}
