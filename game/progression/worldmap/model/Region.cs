namespace Modules.Tessaran.WorldMap.Components;

/// <summary>A stretch of at least two levels. It shows as one piece of land until it opens into its columns.</summary>
public sealed partial class Region
{
    // Keeps a figure's feet from flickering in the surface it stands on.
    internal const float Clearance = 0.001f;

    public required string Name { get; init; }

    /// <summary>The closed look.</summary>
    public required Transform Transform { get; init; }

    /// <summary>The open look.</summary>
    public required Transform SubregionsParent { get; init; }

    public required Transform CameraTarget { get; init; }

    /// <summary>What takes the colour of the region's state.</summary>
    public required MeshRenderer Renderer { get; init; }

    /// <summary>The scale of the boss and base figures here.</summary>
    public float IconsScale { get; init; } = 1;

    public List<Subregion> Subregions { get; init; } = [];

    public Subregion BossSubregion => Subregions[^2];

    public Subregion BaseSubregion => Subregions[^1];

    public Vector3 BaseForward => Towards(BaseSubregion, BossSubregion).Normalized();

    public Vector3 BossForward => Towards(BossSubregion, Subregions[^3]).Normalized();

    public float Scale
    {
        get => Transform.LocalScale.Y;
        set => Transform.LocalScale = new Vector3(1, value, 1);
    }

    public void Add(Subregion subregion) => Subregions.Add(subregion);

    public void ToggleDetails(bool value)
    {
        Transform.SceneObject.IsActive = !value;
        SubregionsParent.SceneObject.IsActive = value;
    }

    /// <summary>Raises the columns one after another into a stair, level up to <paramref name="fromIdx"/>.</summary>
    /// <param name="delta">The seconds that one column takes.</param>
    /// <param name="baseDelay">When the last column starts.</param>
    /// <param name="bossDelay">When the one before it starts.</param>
    public void Uplift(int fromIdx, float duration, float scaleStep, out float delta, out float baseDelay, out float bossDelay)
    {
        var count = Subregions.Count;
        delta = duration / count;
        (bossDelay, baseDelay) = ((count - 2) * delta, (count - 1) * delta);
        for (var i = 0; i < count; i++) Subregions[i].Uplift(1, Step(i, fromIdx) * scaleStep, delta, i * delta);
        Scale = count * scaleStep;
    }

    /// <summary>Puts every spot on top of its step, facing the way that the player travels.</summary>
    public void AdjustPlayerPositions(int toIdx, float meshThickness)
    {
        for (var i = 0; i < Subregions.Count; i++)
        {
            var from = Math.Min(i, Subregions.Count - 2);
            Subregions[i].PlayerDestination.Rotation = Quaternion.Look(Towards(Subregions[from], Subregions[from + 1]).Flat());
            Subregions[i].MovePlayer(Step(i, toIdx) * meshThickness + Clearance);
        }
    }

    /// <summary>Shows the stair and its colours at once.</summary>
    public void ForceRegionProgressTo(int currentIdx, float scaleStep, ColorData currentData, ColorData unlockData)
    {
        for (var i = 0; i < Subregions.Count; i++) Subregions[i].Uplift(Step(i, currentIdx) * scaleStep);
        for (var i = 0; i < currentIdx; i++) UpdateColor(i, unlockData);
        UpdateColor(currentIdx, currentData);
        Scale = Subregions.Count * scaleStep;
    }

    /// <summary>Colours column <paramref name="idx"/> as done, then lifts it and those before it to the next one.</summary>
    public void Progress(int idx, float duration, ColorData unlockData, float delay, float loadDelay)
    {
        var next = Subregions[idx + 1];
        foreach (var done in Subregions[..(idx + 1)])
        {
            done.Uplift(done.Scale, next.Scale, duration, delay + loadDelay);
            done.MovePlayer(done.PlayerHeight, next.PlayerHeight, duration, delay + loadDelay);
        }

        UpdateColor(idx, duration, unlockData, loadDelay, toggleDetails: false);
    }

    /// <summary>Sinks the finished region back into its island.</summary>
    public void Downlift(float meshThickness, float duration, float delay, ColorData unlockData)
    {
        Tweens.Value(Transform, () => Scale, scale => Scale = scale, 1f, duration).WithDelay(delay)
            .OnComplete(() => Subregions.ForEach(subregion => subregion.MovePlayer(meshThickness + Clearance)));
        ColorRegion(unlockData, duration, 0);
    }

    private static int Step(int column, int reached) => Math.Max(column, reached) + 1;

    private static Vector3 Towards(Subregion from, Subregion to) =>
        to.PlayerDestination.Position - from.PlayerDestination.Position;
}
