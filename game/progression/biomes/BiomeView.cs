/*
 * Shows a biome as one card with two looks, of which one is active at a time. Initialize fills
 * both looks, and Toggle then picks between them and decides whether the name is readable.
 */
namespace Modules.Tessaran.Biome.UI;

/// <summary>One of a card's two looks.</summary>
public sealed record BiomeViewStateData(SceneObject Object, Image Preview, Label Name, Label? Level = null)
{
    /// <summary><paramref name="level"/> counts from 0.</summary>
    public void SetLevel(int level) => Level?.Text = $"{level + 1}\nLEVEL";
}

/// <summary>A biome's card, which keeps the name to itself while locked.</summary>
public sealed class BiomeView(BiomeViewStateData unlockedData, BiomeViewStateData lockedData) : SceneComponent
{
    private string _name = "";

    public int Level { get; private set; }

    public int ID { get; private set; }

    public bool Unlocked { get; private set; }

    /// <summary>The card's width.</summary>
    public float Delta => SceneObject.Require<UiRect>().SizeDelta.X;

    public void Initialize(Sprite? sprite, int id, int level, string name, bool unlocked)
    {
        (ID, Level, _name, Unlocked) = (id, level, name, unlocked);
        unlockedData.Preview.Sprite = lockedData.Preview.Sprite = sprite;
        unlockedData.SetLevel(level);
        lockedData.SetLevel(level);
        // The card starts in its locked look even when it is unlocked, until Toggle is called with
        // on set.
        Toggle(on: false, unlock: false);
    }

    public void Toggle(bool on, bool unlock)
    {
        // Only ever adds the unlock: passing false leaves an unlocked card unlocked, whichever
        // look is chosen.
        Unlocked |= unlock;
        unlockedData.Name.Text = lockedData.Name.Text = on ? _name : "???";
        (unlockedData.Object.IsActive, lockedData.Object.IsActive) = (on, !on);
    }
}
