using GameTable.SlotMachine;

namespace Stowaway.Game;

/// <summary>The three reels together.</summary>
public sealed class SlotMachineManager : Component
{
    public required SlotMachine[] slotMachines { get; init; }

    /// <summary>The caption of a button bound to <see cref="SkipAllSlotMachine"/>, if the machine has one.</summary>
    public Label? confirmText { get; init; }

    /// <summary>Whether the last reel has yet to show its result.</summary>
    public bool remainNoUseSlot => !slotMachines[^1].IsFinish();

    /// <summary>The grade of a prize, or -1 if the table covers no such draw.</summary>
    public static int PickGrade()
    {
        var draw = Rng.Range(0f, 1f);
        return GachaGroup.Rows.FirstOrDefault(grade => grade.Percentage <= draw)?.Index ?? -1;
    }

    public static int PickItem()
    {
        var grade = PickGrade();
        return Item.Rows.Where(item => item.Grade == grade).ToList() is [_, ..] items ? Rng.Pick(items).Index : -1;
    }

    /// <summary>One graded prize and four of any grade.</summary>
    public static List<int> GetTestRandomElement() =>
        [PickItem(), .. Enumerable.Range(0, 4).Select(_ => Rng.Pick(Item.Rows).Index)];

    /// <summary>Starts a ready reel and cuts a running one short.</summary>
    public void StartSlotMachine(SlotMachine reel)
    {
        if (reel.IsReady() || reel.IsRunning())
            reel.StartSlotMachine(GameManager.Instance.slotMachineData.cloneList, isShuffle: true);
    }

    /// <summary>Shows every result at once; when all are showing already, makes the reels ready again.</summary>
    public void SkipAllSlotMachine()
    {
        var hasMoreToShow = remainNoUseSlot;
        foreach (var reel in slotMachines)
        {
            if (!hasMoreToShow)
            {
                reel.Intialize();
                continue;
            }
            StartSlotMachine(reel);
            reel.SkipSlotMachine();
        }
    }

    protected override void OnFrame() => confirmText?.Key = remainNoUseSlot ? "Open All" : "Retry";

    protected override void OnStart()
    {
        var table = GameManager.Instance.slotMachineData;
        table.Shuffle();
        for (var i = 0; i < slotMachines.Length; i++)
            slotMachines[i].AddItems(table.cloneList, turnedBy: 2 * i);
    }
}
