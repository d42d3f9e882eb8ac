namespace Tessaran.Content;

/// <summary>
/// Chained settings for any component of an interface object. Positions are of the pivot (the centre), with y up.
/// </summary>
public static class Placing
{
    extension<T>(T part) where T : SceneComponent
    {
        /// <summary>Places it from its anchor, which starts as the parent's centre.</summary>
        public T At(float x, float y) => part.Set(rect => rect.AnchoredPosition = new Vector2(x, y));

        /// <summary>Places it from a point of the parent, such as <see cref="Anchor.TopRight"/>.</summary>
        public T At(Vector2 anchor, float x, float y) => part.Set(rect => rect.AnchorMin = rect.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => part.Set(rect => rect.SizeDelta = new Vector2(width, height));

        public T Pivoted(Vector2 pivot) => part.Set(rect => rect.Pivot = pivot);

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => part.Set(rect => rect.Stretch(margin));

        /// <summary>Turns it counter-clockwise.</summary>
        public T Turned(float degrees) => part.Set(rect => rect.Transform.LocalRotation = Quaternion.Euler(0, 0, degrees));

        public T Named(string name) => part.Set(rect => rect.SceneObject.Name = name);

        /// <summary>Starts with its object switched off.</summary>
        public T Hidden() => part.Set(rect => rect.SceneObject.IsActive = false);

        /// <summary>Puts one more component on its object.</summary>
        public T With(SceneComponent component) => part.Set(rect => rect.SceneObject.Add(component));

        private T Set(Action<UiRect> change)
        {
            change(UiRect.Of(part.SceneObject));
            return part;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops the pointer, and hands it to the nearest handler above.</summary>
        public T Catching()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
