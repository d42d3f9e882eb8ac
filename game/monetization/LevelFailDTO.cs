namespace Modules.Tessaran.Analytics.Systems;

/// <summary>How far a lost round got, under the names that analytics would use. No event carries it.</summary>
public sealed class LevelFailDTO(int enemiesLeft, int lastChunkNumber)
{
    public int last_chunk_number = lastChunkNumber;
    public int enemies_left = enemiesLeft;
}
