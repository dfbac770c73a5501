/*
 * Picks an item table by the player's progress, then rolls an item from it, a level to reach and a
 * reward. The results are only returned; storing them is left to the caller.
 */
namespace Tarvine.Game;

/// <summary>Makes up a day's missions. The further the player has come, the rarer the item that they ask for.</summary>
public static class MissionRoll
{
    const int LastBeginnerLevel = 50, LastMiddleLevel = 120;
    const int NearestGoal = 15, FarthestBeginnerGoal = 20, FarthestGoal = 25;
    const int BaseReward = 100, RewardStep = 10, MostRewardSteps = 5;

    // The items that may be asked for, by mission type: seeds, pens, backgrounds.
    static readonly (int First, int Last)[] beginnerItems = [(1, 8)];
    static readonly (int First, int Last)[] middleItems = [(8, 13), (2, 4), (1, 3)];
    static readonly (int First, int Last)[] expertItems = [(14, 49), (2, 4), (2, 5)];

    public static DailyMissionData For(int maxSolvedLevel)
    {
        // Both limits belong to the lower group: level 50 still draws from the beginner table, and
        // 120 from the middle one.
        var items = maxSolvedLevel switch { <= LastBeginnerLevel => beginnerItems, <= LastMiddleLevel => middleItems, _ => expertItems };
        // The type doubles as the index into the table, so beginners, with one entry, get type 0.
        var type = Dice.Range(0, items.Length);
        var level = GoalLevel(maxSolvedLevel);
        return new DailyMissionData
        {
            secondMissionType = type,
            secondMissionTargetNum = Between(items[type].First, items[type].Last),
            thirdMissionLevelNum = level,
            isThirdMissionComplete = level == DailyMissionData.NoMission,
            reward = BaseReward + RewardStep * Between(0, MostRewardSteps),
        };
    }

    /// <summary>
    /// Near the end the goal is held at the last level, which solved plus 25 could overshoot. Once
    /// that level is solved no goal is left, and For marks the mission as complete.
    /// </summary>
    static int GoalLevel(int solved) => solved switch
    {
        <= LastBeginnerLevel => solved + Between(NearestGoal, FarthestBeginnerGoal),
        >= ReferenceBook.MAX_LEVEL_NUMBER => DailyMissionData.NoMission,
        >= ReferenceBook.MAX_LEVEL_NUMBER - FarthestGoal => ReferenceBook.MAX_LEVEL_NUMBER,
        _ => solved + Between(NearestGoal, FarthestGoal),
    };

    /// <summary>
    /// Makes the upper bound inclusive, so the reward can reach 100 + 10 * 5 = 150.
    /// </summary>
    static int Between(int first, int last) => Dice.Range(first, last + 1);
}
