/*
 * Offers cheats for gold, levels, spins, hammers and game speed. DebugPanel finds them by
 * reflection, makes a button for each, and writes its two number boxes into addedGold and Level
 * before it runs one. The cheats act on the live player profile and managers, so the game must be
 * up when they are used.
 */
using System.ComponentModel;

namespace Stowaway.Game;

/// <summary>The developer's cheats. The debug panel lists every method that has a display name.</summary>
public sealed class DebugOptions : INotifyPropertyChanged
{
    /// <summary>
    /// A reset puts a new object in Current, so fetch it each time rather than keep a reference.
    /// </summary>
    static DebugOptions() => Statics.OnReset(() => Current = new());

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions Current { get; private set; } = new();

    /// <summary>
    /// The setter notifies on every assignment, even of an equal value. The starting 1000 goes
    /// straight to the backing field and raises nothing.
    /// </summary>
    public int addedGold
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(addedGold));
        }
    } = 1000;

    public int Level
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(Level));
        }
    } = 1;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    /// <summary>
    /// To add a cheat, write a public method without parameters and give it this attribute; the
    /// panel invokes it with no arguments.
    /// </summary>
    [DisplayName("Add gold")]
    public void AddGold() => Player.AddGold(addedGold);

    [DisplayName("Set level")]
    public void SetLevel() => LevelJump.To(Level, isRetry: true);

    /// <summary>
    /// On level 1 this asks for level 0, which LevelJump.To refuses, so nothing changes.
    /// </summary>
    [DisplayName("Previous level")]
    public void Previouslevel() => LevelJump.To(LevelJump.Current - 1, isRetry: true);

    [DisplayName("Next level")]
    public void Nextlevel() => LevelJump.To(LevelJump.Current + 1, isRetry: true);

    /// <summary>
    /// Passes the negative of today's count: after 3 spins it adds -3.
    /// </summary>
    [DisplayName("Reset video spins")]
    public void LuckySpinVideo() => Player.LuckySpinProfile.AddSpinCount(-Player.LuckySpinProfile.SpinCountInDay);

    [DisplayName("Count 2 spins")]
    public void AddLuckySpinGift() => Player.LuckySpinProfile.AddTotalSpinCount(2);

    [DisplayName("Add 100 hammers")]
    public void AddHammer() => UIMainManager.Instance.equipcanvas.HackCraft(100, 100);

    [DisplayName("Speed ×1")]
    public void SpeedX1() => Time.Scale = 1;

    [DisplayName("Speed ×5")]
    public void SpeedX5() => Time.Scale = 5;

    [DisplayName("Speed ×10")]
    public void SpeedX10() => Time.Scale = 10;

    /// <summary>
    /// Public, but without a display name, so the panel makes no button for it.
    /// </summary>
    public void OnPropertyChanged(string name) => PropertyChanged?.Invoke(this, new(name));
}
