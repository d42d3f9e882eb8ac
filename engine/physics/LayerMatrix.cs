/*
 * Holds a mask per layer that solver pairing, trigger overlaps and hit masks all read.
 */
namespace Tessaran.Engine;

/// <summary>Which layers hit and trigger each other. It is always symmetric.</summary>
internal sealed class LayerMatrix
{
    private readonly LayerMask[] _rows = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public LayerMask For(Collider collider) => _rows[collider.SceneObject.Layer];

    public void Set(int layer, LayerMask others)
    {
        // Set(3, {5}) gives row 5 bit 3, clears that bit in the other rows, and makes row 3 {5}.
        var self = LayerMask.Of(layer);
        for (var other = 0; other < _rows.Length; other++)
            _rows[other] = others.Contains(other) ? _rows[other].With(self) : _rows[other].Without(self);
        _rows[layer] = others;
    }
}
