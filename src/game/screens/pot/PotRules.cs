namespace Tarvine.Game;

/// <summary>The pot's arithmetic: what it costs, how long it takes and what it bears.</summary>
public static class PotRules
{
    public const int GoldPotPrice = 100;
    public const int GoldPotWaterings = 7, PlainPotWaterings = 5;
    public const int VideosPerStage = 2, HoursPerVideo = 2;

    /// <summary>A harvest is sure to be a new seed until more than this many of the pot's kind are owned.</summary>
    const int MostOwnedForNewSeed = 7;

    const float CoinsPerMinute = 0.34f;

    public static int GrownLevel(this GrowingData pot) => pot.isGoldPot ? GoldPotWaterings : PlainPotWaterings;

    /// <summary>When the present stage can be watered.</summary>
    public static DateTime ReadyTime(this GrowingData pot, float stageHours)
    {
        var start = SavedTime.OrLongAgo(pot.growingStartTime);
        var wait = TimeSpan.FromHours(Math.Clamp(stageHours - HoursPerVideo * (float)pot.adWatchingTimes, 0, stageHours));
        return wait < DateTime.MaxValue - start ? start + wait : DateTime.MaxValue;
    }

    /// <summary>The coins that it costs not to wait for the rest of a stage.</summary>
    public static int SkipPrice(TimeSpan remaining)
    {
        var cap = remaining.Hours switch { 5 => 120, 1 => 80, _ => int.MaxValue };
        return Math.Clamp((int)(remaining.TotalMinutes * CoinsPerMinute), 1, cap);
    }

    /// <summary>Draws one of the seeds that only this kind of pot bears.</summary>
    public static Item DrawSeed(bool isGoldPot)
    {
        var candidates = ReferenceBook.characterItems.FindAll(seed => !seed.item_isOnSale && seed.item_isGoldPot == isGoldPot);
        var missing = candidates.FindAll(seed => !Shelf.Characters.Owns(seed.item_num));
        return Dice.Pick(missing.Count > 0 && candidates.Count - missing.Count <= MostOwnedForNewSeed ? missing : candidates);
    }
}
