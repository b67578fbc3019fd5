namespace Stowaway.Game;

/// <summary>The rules of buying one costume, which the costume cells and the win screen share.</summary>
public sealed class CostumeSale(DecorInfo row)
{
    public DecorInfo Row => row;
    public CostumeRecord Record => Costumes.RecordOf(row);

    /// <summary>Never the full number for a costume that is still for sale, whatever the store holds.</summary>
    public int VideosWatched => Math.Min(Record.VideoCount, Math.Max(row.VideoUnlockNum - 1, 0));
    public string VideoProgress => $"{VideosWatched}/{row.VideoUnlockNum}";
    public int GoldReduce => VideosWatched * GameManager.Instance.gameConfig.decreaseGoldCustome;
    public int ReducedPrice => Math.Max(row.GoldUnlock - GoldReduce, 0);

    /// <summary>
    /// Pays and takes the costume. False, with nothing changed, when the gold does not suffice. One that a reward
    /// granted while it was on show costs nothing.
    /// </summary>
    public bool TryBuy(int price)
    {
        if (Record.IsUnlock)
            return true;
        var player = GameManager.Instance.PlayerProfile;
        if (player.Gold < price)
            return false;
        Record.IsUnlock = true;
        player.AddGold(-price);
        return true;
    }

    /// <summary>Counts one watched video. True when it was the last one needed.</summary>
    public bool CountVideo()
    {
        Record.VideoCount = VideosWatched + 1;
        Record.IsUnlock |= Record.VideoCount >= row.VideoUnlockNum;
        return Record.IsUnlock;
    }
}
