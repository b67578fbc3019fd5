/*
 * Colours a level's wave markers and writes the level label; WaveBar drives its WaveItem markers
 * through SetColor.
 */
namespace Stowaway.Game;

/// <summary>A row of markers, one for each wave of a level.</summary>
public sealed class WaveBar : Component
{
    public required Label currentLvlTxt { get; init; }
    public required IReadOnlyList<WaveItem> waveItemList { get; init; }
    public Color nextWaveColor { get; init; } = Palette.Blue;
    public int totalWave { get; set; }

    /// <summary>
    /// Set totalWave first: at its default of 0 no marker is coloured.
    /// </summary>
    public void SetWaveInfoInit()
    {
        // Take stops at the shorter length, so 5 waves with 3 markers colour 3.
        foreach (var item in waveItemList.Take(totalWave))
            item.SetColor(nextWaveColor);
    }

    public void SetNextLevel() => currentLvlTxt.Format("LEVEL {0}", GameManager.Instance.PlayerProfile.GameLevel);
}

public sealed class WaveItem : Component
{
    public required Image waveStatus { get; init; }
    public int WaveIndex { get; private set; }

    public void SetInit(int index) => WaveIndex = index;

    public void SetColor(Color color) => waveStatus.Color = color;

    public void SetWaveBossInfo() => SetColor(Palette.Red);
}
