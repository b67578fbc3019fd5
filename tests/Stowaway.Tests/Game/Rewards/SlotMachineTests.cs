/*
 * Plays the slot machine in the whole game and checks what a spin costs, what it pays, how losing
 * symbols fill the reward bars and what survives a restart. A typical test writes to Saved, calls
 * Open, then calls Spin, which returns once the reels stand still. Saved has to be filled before
 * Open, because Open starts the game that reads it. SETMONRY set to 1 marks the first spin as
 * done; without it that spin shows gold on every reel. SymbolsOnTheLine reads the result off the
 * screen, so that display and bookkeeping can be compared.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class SlotMachineTests : GameTest
{
    /// <summary>
    /// A comma-separated list of points, where the place in the list is the RewardItemType value.
    /// </summary>
    private const string Points = "s_m_r_i_list";
    /// <summary>
    /// Counts the free spins already used, out of three a day.
    /// </summary>
    private const string SpinsToday = "s_m_c_f_s_i_d";
    private const string Claim = "SlotMachineRewardInfoPanel.OnClaimClick";
    private const string CashIn = "SlotMachineItemReward.OnRewardClick";

    private static SlotMachinePanel Panel => UIMainManager.Instance.slotMachinePanel;
    private static SlotMachineProfile Slots => Profile.SlotMachineProfile;
    private static SlotMachineData Table => GameManager.Instance.slotMachineData;
    private static int GoldHammers => Profile.HammerProfile.GetCountHammer(HammerType.HammerGold);

    [Theory]
    [InlineData("OnClaimClick")]
    [InlineData("OnClose")]
    public void TheFirstSpinPaysGoldWhicheverWayThePrizeIsLeft(string wayOut)
    {
        Open();
        Spin();
        Assert.All(SymbolsOnTheLine(), kind => Assert.Equal(RewardItemType.Gold, kind));

        Game.Tap($"SlotMachineRewardInfoPanel.{wayOut}");
        Game.Tap("SlotMachinePanel.OnClose");
        Game.Quit();

        // Read from the disk after quitting, so the gold and the mark of the first spin must both
        // have been saved.
        Assert.Equal((Table.goldReward, 1), (OnDisk().GetInt("Gold"), OnDisk().GetInt("SETMONRY")));
    }

    [Fact]
    public void SpinsAreFreeThenCostGoldThenAVideoAndAreFreeAgainTomorrow()
    {
        (Saved["SETMONRY"], Saved[SpinsToday], Saved["last_time_online"]) = (1, 2, SecondsAt(Monday));
        // Two of the three free spins are used, so the next one is free and the one after it costs
        // gold.
        Open(gold: 350);
        Table.Moc2 = -1; // Every spin wins a hat, so that no lucky gold changes what the next one costs.
        Spin();
        Game.Tap(Claim);
        Assert.Equal(350, Profile.Gold);
        Spin();
        Game.Tap(Claim);
        Assert.Equal(350 - Table.goldSpin, Profile.Gold);

        // The gold left after one paid spin no longer covers another, so the button offers an
        // advert. Skipping it must not spin, and the total stays at 2.
        Game.Run("tap SlotMachinePanel.OnSpinClick\nadvert skip\nwait 2");
        Assert.Equal(2, Slots.totalSpinCount);
        Game.Run("tap SlotMachinePanel.OnSpinClick\nadvert watch\nwait 6");
        Assert.Equal((3, 1, 1), (Slots.totalSpinCount, Slots.countSpinInDay, Prefs.GetInt("slot")));

        Restart();
        Assert.False(Slots.CheckFreeSpinInDay());
        // A new day clears the daily counters, but the total of 3 spins is kept.
        Restart(TimeSpan.FromDays(1));
        Assert.Equal((0, 0, 3), (Slots.freeSpinInDay, Slots.countSpinInDay, Slots.totalSpinCount));
    }

    [Fact]
    public void PlayingPastMidnightDoesNotCostTheNewDaysFreeSpins()
    {
        // The spin starts half a minute before midnight and the wait of 40 seconds crosses it, so
        // the spin belongs to the old day even though the game is saved on the new one.
        Open(now: Monday.Date.AddDays(1).AddSeconds(-30));
        Spin();
        Game.Wait(40);
        Game.Quit();

        Restart(TimeSpan.FromHours(8));
        Assert.Equal(0, Slots.freeSpinInDay);
    }

    [Fact]
    public void WhatTheReelsShowIsWhatCounts()
    {
        Saved["SETMONRY"] = 1;
        // Enough gold for every spin, so that no advert interrupts the loop.
        Open(gold: 100_000);
        var seen = new HashSet<RewardItemType>();
        for (var spin = 1; spin <= 24; spin++)
        {
            // A copy is needed, because the spin changes the profile's own list.
            var expected = Slots.RewardItemList.ToArray();
            Spin();
            var line = SymbolsOnTheLine();
            seen.UnionWith(line);
            var isWin = line.Distinct().Count() == 1;
            // Spins 3, 12 and 24 are scheduled to win; the others may win by luck, so only these
            // three are required to.
            Assert.True(isWin || !(spin is 3 or 12 or 24));
            // A lost spin gives one point for each symbol on the line, so a hat, a hat and gold
            // add 2 and 1. A win adds no points and pays its prize instead.
            if (!isWin)
                Array.ForEach(line, kind => expected[(int)kind]++);
            Assert.Equal(expected, Slots.RewardItemList);
            // The claim button exists only after a win, and tapping it also clears the prize panel
            // out of the way of the next spin.
            Assert.Equal(isWin, Game.TryTap(Claim));
        }
        Assert.Equal(5, seen.Count);
    }

    /// <summary>
    /// With a proper quit the prize must be safe from the very start of the spin. Without one, the
    /// earliest case waits 1.1 seconds, by which time the spin must have reached the save.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(4, true)]
    [InlineData(1.1, false)]
    [InlineData(4, false)]
    public void APrizeIsGrantedOnceHoweverTheGameEnds(double secondsIntoSpin, bool quits)
    {
        Open();
        Game.Tap("SlotMachinePanel.OnSpinClick");
        Game.Wait(secondsIntoSpin);
        // The panel must not close while the reels turn or while a prize waits to be claimed.
        Assert.False(Game.CanTap("SlotMachinePanel.OnClose"));
        if (quits)
        {
            Game.Quit();
            Assert.Equal(Table.goldReward, OnDisk().GetInt("Gold"));
        }

        Restart();
        // The first restart may pay a prize still owed; the second shows that it is not paid
        // again.
        Restart();
        Assert.Equal((Table.goldReward, 1), (Profile.Gold, Slots.totalSpinCount));
    }

    [Fact]
    public void AFullBarBuysACostumeOrHammersWhenAllAreOwned()
    {
        // A bar is full at 10 points. The bar at 9 must give nothing and keep its points, while
        // the two full ones are emptied.
        Saved[Points] = "0,10,9,10,0,0,0";
        Open();
        // With every pet of the machine already owned, the pet bar has only hammers left to give.
        foreach (var pet in GameManager.Instance.slotMachineRewardListData.SlotMachinePetRewards)
            Profile.PetProfile.SetUnlock((int)pet.petType);

        Game.Run($"tap {CashIn} 1\ntap {CashIn} 2\ntap {Claim}\ntap {CashIn} 0\nwait 1.1");
        Restart();

        var hat = Assert.Single(Profile.HatProfile.decorHatInfo, record => record.IsUnlock);
        Assert.Equal(BuyType.SlotMachine, GameManager.Instance.HatData.HatInfoDict[hat.HatType].BuyType);
        Assert.Equal(Table.hammerReward, GoldHammers);
        Assert.Equal([0, 0, 9, 0, 0, 0, 0], Slots.RewardItemList);
    }

    [Fact]
    public void AnOwedCostumeThatWasWonMeanwhileIsDrawnAgainWhenItIsPaid()
    {
        // The prize owed is stored as its kind and its item, here the Pain hat, which the save
        // also lists as unlocked.
        Saved["s_m_owed_prize"] = $"{(int)RewardItemType.Hat},{(int)HatType.Pain}";
        (Saved["hat_l"], Saved["hat_unlock_l"]) = ($"{(int)HatType.Pain}", "1");
        Open();

        var owned = Profile.HatProfile.decorHatInfo.Where(record => record.IsUnlock).Select(record => record.HatType);
        // Two hats mean that the owed one was replaced by another; paying out Pain again would
        // have left just one.
        Assert.Equal(2, owned.Count());
        Assert.All(
            owned,
            hat => Assert.Equal(BuyType.SlotMachine, GameManager.Instance.HatData.HatInfoDict[hat].BuyType)
        );
    }

    [Fact]
    public void DamagedStateNeitherCrashesNorPays()
    {
        (Saved[Points], Saved[SpinsToday], Saved["s_m_T_f_s_c"]) = ("0,x,-4,2147483647", -7, int.MaxValue);
        (Saved["s_m_owed_spin"], Saved["s_m_owed_prize"], Saved["SETMONRY"]) = ("9,9,9", "77,3", 1);
        // The unreadable and the negative points become 0, the largest integer is kept, and the
        // missing places are filled with 0. The damaged records of an owed spin and an owed prize
        // must pay nothing.
        Open();
        Assert.Equal([0, 0, 0, int.MaxValue, 0, 0, 0], Slots.RewardItemList);
        Assert.Equal((0, 0), (Profile.Gold, GoldHammers));

        Spin();
        // The -7 was read as no free spins used, so this spin makes it 1, and the total stays at
        // the largest integer instead of overflowing.
        Assert.Equal((1, int.MaxValue), (Slots.freeSpinInDay, Slots.totalSpinCount));
    }

    [Fact]
    public void TheRewardListDressesTheImposterInWholeSetsOnly()
    {
        const string cell = nameof(SlotMachineItemInRewardList);
        Open();
        foreach (var (hat, skin) in new[] { Clothes.Pain.Pieces(), Clothes.Brondel.Pieces() })
        {
            Profile.HatProfile.SetUnlock((int)hat);
            Profile.SkinProfile.SetUnlock((int)skin);
        }
        // A hat without its suit: it is no whole set and must not get a button of its own.
        Profile.HatProfile.SetUnlock((int)HatType.Skarlen);
        Profile.PetProfile.SetUnlock((int)PetType.Cat);

        Game.Run(
            $"tap SlotMachinePanel.OnRewardClick\nuntil SlotMachineRewradList\ntap {cell}.OnRewardUsedClick\ntap {cell}.OnRewardUsedClick"
        );
        Assert.Equal((HatType.Brondel, SkinType.BrondelSuit), Worn());
        Game.Wait(0.3);
        // Two sets are complete, but the one being worn has no use button, so a single button
        // remains.
        Assert.Single(Sight.Buttons($"{cell}.OnRewardUsedClick"));

        // Tapping a locked set must change nothing on the imposter and only show how the set is
        // unlocked.
        Game.Run($"tap {cell}.OnRemoveClick\ntap {cell}.LockBut\nwait 0.5");
        Assert.Equal((HatType.None, SkinType.None), Worn());
        Assert.Contains(Texts.Get("摇奖机解锁"), Sight.Texts());

        Game.Run("tap SlotMachineRewradList.OnPetClick\ntap SlotMachinePetItem.OnRewardUsedClick");
        Assert.Equal(PetType.Cat, Profile.PetProfile.GetPetCurrentUsed());

        static (HatType, SkinType) Worn() => (Profile.HatProfile.GetHatUsed(), (SkinType)Profile.SkinProfile.UsedId);
    }

    [Fact]
    public void ASkippedReelShowsAndReportsWhatWasDrawn()
    {
        Saved["SETMONRY"] = 1;
        Open();
        var machine = World.Find<SlotMachineManager>()!;
        // Draws for each reel ahead of the start, so that the test knows the outcome before
        // anything moves.
        var drawn = machine.slotMachines.Select(reel => reel.Draw(isShuffle: true)).ToArray();
        var reported = new List<RewardItemType>();
        EventManager.Instance.AddListener<SlotMachineResultEvent>(e => reported.Add(e.rewardItemType));

        // Only the first reel is started; the skip half a second later has to bring all of them to
        // their drawn symbols.
        machine.StartSlotMachine(machine.slotMachines[0]);
        Game.Wait(0.5);
        machine.SkipAllSlotMachine();
        Game.Wait(5);

        // Comparing whole lists also checks that each reel reports once and in order.
        Assert.Equal(drawn, reported);
        Assert.Equal(drawn, SymbolsOnTheLine());
    }

    /// <summary>
    /// Moc1 names a single spin and Moc2 an interval: 1 and 5 give spins 1 and 5, an interval of 0
    /// adds nothing, and -1 makes every spin three of a kind.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 1 })]
    [InlineData(1, 5, new[] { 1, 5 })]
    [InlineData(0, -1, new[] { 1, 2, 3, 4, 5, 6 })]
    public void TheTableSchedulesThreeOfAKind(int once, int every, int[] expected)
    {
        var table = Content.Load<SlotMachineData>(SlotMachineData.File);
        (table.Moc1, table.Moc2) = (once, every);
        Assert.Equal(expected, Enumerable.Range(1, 6).Where(table.IsThreeOfAKindDue));
    }

    [Fact]
    public void EveryGradeOfTheJsonTablesHasAPrizeWithAPicture()
    {
        Statics.Reset();
        // So many picks are made because the choice is by chance and even the rarest row has to
        // turn up among them.
        var picked = Enumerable
            .Range(0, 300)
            .Select(_ => GameTable.SlotMachine.Item.Get(SlotMachineManager.PickItem())!)
            .ToHashSet();

        Assert.True(picked.SetEquals(GameTable.SlotMachine.Item.Rows));
        Assert.All(picked, item => Assert.Contains(item.ResourcePath, Picture.Names));
    }

    private static int SecondsAt(DateTime time) => (int)TimeUtils.ConvertToTimeInSecond(time);

    /// <summary>Read off the screen: the cell in the middle of each reel's window.</summary>
    private static RewardItemType[] SymbolsOnTheLine() =>
        [
            .. World
                .FindAll<SlotMachine>()
                .Select(reel =>
                    reel.Object.AllInChildren<SlotMachineItem>()
                        .Single(cell => Math.Abs(cell.Object.Position.Y - reel.Object.Parent!.Position.Y) < 1)
                        .Kind
                ),
        ];

    /// <summary>
    /// Starts at a level where the slot machine has arrived and with the daily reward panel
    /// switched off, since that panel would cover the home screen.
    /// </summary>
    private void Open(int gold = 0, DateTime? now = null)
    {
        GameSettings["isDailyRewardView"] = "false";
        Start(level: 16, gold, now: now);
        Game.Run("tap SlotMachineHome.OnClick\nuntil SlotMachinePanel");
    }

    /// <summary>
    /// Returns when the reels have stopped; a prize panel opened by a win is left for the caller to
    /// close.
    /// </summary>
    private void Spin()
    {
        Game.Tap("SlotMachinePanel.OnSpinClick");
        Game.Until(() => !Panel.spinIsRunning, "the reels to stop");
    }
}
