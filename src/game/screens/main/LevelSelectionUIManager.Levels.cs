/*
 * Keeps the level on show between 1 and the first unsolved level, and redraws the screen around
 * it. ShowProgress loads the solved count and the star records, after which steps, jumps and skips
 * pass through ShowLevel, which clamps the number and calls SetUpMainScreen. The jump targets are
 * worked out again at each redraw, whereas the arrows and the skip button follow showingLevel
 * frame by frame from OnUpdate.
 */
namespace Tarvine.Game;

// The level on show, and the ways from it to another.
public sealed partial class LevelSelectionUIManager
{
    const int LastLevel = ReferenceBook.MAX_LEVEL_NUMBER, StarsPerLevel = 3, AllStars = LastLevel * StarsPerLevel, NoLevel = -1;
    const float PulseScale = 1.5f, PulseSeconds = 0.25f;

    public Label levelText = null!, starCountText = null!;
    public Image screenShot = null!, starGaugeBar = null!;
    public SceneObject[] stars = [];
    public SceneObject toBefore = null!, toNext = null!, skipLevelBtn = null!;
    public SceneObject notThreeStarLevelBefore = null!, notThreeStarLevelNext = null!;

    int showingLevel = 1, maxSolvedLevel;
    int notPerfectLevelBefore = NoLevel, notPerfectLevelNext = NoLevel;
    int[] starRecords = [];

    /// <summary>The first unsolved level, or the last one when all are solved.</summary>
    int Frontier => Math.Clamp(maxSolvedLevel, 0, LastLevel - 1) + 1;

    public void PushNextLevelButton() => StepBy(1);

    public void PushBeforeLevelButton() => StepBy(-1);

    public void PushNotThreeStarLevelBeforeBtn() => ShowLevel(notPerfectLevelBefore);

    public void PushNotThreeStarLevelNextBtn() => ShowLevel(notPerfectLevelNext);

    /// <summary>Counts the first unsolved level as solved. The caller has taken the price.</summary>
    public void UseCoinForSkipLevel() => MoveFrontier(MaxSolvedOnRecord + 1);

    void ShowProgress()
    {
        maxSolvedLevel = MaxSolvedOnRecord;
        starRecords = LevelManager.StarRecord();
        // Stars recorded beyond the solved levels are left out. The cast below keeps the fraction,
        // which whole-number division would drop to 0 until the gauge is full.
        var total = starRecords.Take(maxSolvedLevel).Sum();
        starCountText.Text = $"{total}/{AllStars}";
        starGaugeBar.Fill = (float)total / AllStars;
        ShowLevel(Frontier);
    }

    void MoveFrontier(int solved)
    {
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, solved);
        // Frontier is computed from this field, so it must change before ShowLevel clamps to it.
        // With 7 solved, level 8 comes on show.
        maxSolvedLevel = solved;
        ShowLevel(Frontier, skipLevel: true);
    }

    void StepBy(int levels)
    {
        SoundController.Play(cues => cues.tick);
        ShowLevel(showingLevel + levels);
    }

    void ShowLevel(int level, bool skipLevel = false)
    {
        showingLevel = Math.Clamp(level, 1, Frontier);
        SetUpMainScreen(skipLevel);
    }

    void SetUpMainScreen(bool skipLevel)
    {
        screenShot.Sprite = Resources.Sprite($"Screenshots/{showingLevel}{ReferenceBook.IsLevelB(showingLevel)}");
        screenShot.Enabled = screenShot.Sprite != null;
        var won = LevelManager.StarRecordOf(showingLevel);
        foreach (var (index, star) in stars.Index())
        {
            // Off first, so that each level's stars make their entrance.
            star.SetActive(false);
            star.SetActive(index < won);
        }

        SetUpNotThreeStarLevelBtn();
        if (!skipLevel) return;
        SoundController.Play(cues => cues.levelSkip);
        var pulses = Tweens.Sequence(levelText);
        // Two swells to 1.5 and back, in four steps of 0.25 seconds, take one second in all.
        foreach (var scale in (float[])[PulseScale, 1, PulseScale, 1]) pulses.Append(levelText.Owner.TweenScale(scale, PulseSeconds));
    }

    void SetUpNotThreeStarLevelBtn()
    {
        notPerfectLevelBefore = GetNotThreeStarLevelBefore();
        notPerfectLevelNext = GetNotThreeStarLevelNext();
        notThreeStarLevelBefore.SetActive(notPerfectLevelBefore != NoLevel);
        notThreeStarLevelNext.SetActive(notPerfectLevelNext != NoLevel);
    }

    /// <summary>
    /// The nearest earlier level wins. At level 1 the range is empty, which gives NoLevel and hides
    /// the button.
    /// </summary>
    int GetNotThreeStarLevelBefore() => Enumerable.Range(1, showingLevel - 1).LastOrDefault(LacksStars, NoLevel);

    /// <summary>
    /// With level 3 on show and Frontier at 6, this tries 4, 5 and 6 in turn. If showingLevel
    /// passed Frontier by more than nothing, the count would be negative and Range would throw.
    /// </summary>
    int GetNotThreeStarLevelNext() => Enumerable.Range(showingLevel + 1, Frontier - showingLevel).FirstOrDefault(LacksStars, NoLevel);

    /// <summary>
    /// Levels count from 1 and records from 0. A level without a record counts as having no stars.
    /// </summary>
    bool LacksStars(int level) => starRecords.ElementAtOrDefault(level - 1) < StarsPerLevel;

    void UpdateArrows()
    {
        toBefore.SetActive(showingLevel != 1);
        toNext.SetActive(showingLevel < Frontier);
        skipLevelBtn.SetActive(showingLevel == Frontier && showingLevel != LastLevel);
    }
}
