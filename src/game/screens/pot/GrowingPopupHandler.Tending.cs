/*
 * Carries a pot through watering and harvest. Both save what was earned before or apart from their
 * animation, so closing the tab loses nothing. The two routine handles also tell Init that an
 * animation is running and must not be interrupted, and let OnDisabled finish a watering that was
 * cut short.
 */
namespace Tarvine.Game;

// Watering and harvest.
public sealed partial class GrowingPopupHandler
{
    public const float WateringTime = 2.5f;
    public const float ResultLeadTime = 0.8f, ResultTime = 3.7f;
    public const string ResultState = "play";

    public SceneObject wateringEffect = null!, resultEffect = null!;
    public ParticleEmitter resultPang = null!;
    public Image resultSeed = null!;
    public Label resultRibbon = null!;

    Routine? watering, harvest;

    /// <summary>The watering under way began in the tutorial, in which one is all that the tree needs.</summary>
    bool ripensAtOnce;

    public void Watering()
    {
        SoundController.Play(cues => cues.button);
        ShowOnly(null);
        wateringEffect.SetActive(true);
        SoundController.Play(cues => cues.watering);
        // Saved before the effect plays: if the game dies during it, the stage reloads with its
        // water and offers the watering again instead of a new wait.
        KeepWater();
        CompleteWateringMission();
        ripensAtOnce = IsTutorial;
        watering = After(WateringTime, AfterWateringEffect);
    }

    public void PushGetButton()
    {
        SoundController.Play(cues => cues.get_new_seed_from_pot);
        ShowOnly(null);

        // The seed and the emptied pot reach the disk in one write.
        var isGoldPot = growingData.isGoldPot;
        var seed = PotRules.DrawSeed(isGoldPot);
        var harvests = Prefs.GetInt(ReferenceBook.GROWING_TIMES) + 1;
        Prefs.SetInt(ReferenceBook.GROWING_TIMES, harvests);
        ReferenceBook.OwnSeed(seed.item_num);
        growingData = new GrowingData();
        DataSaver.saveWithPrefs(growingData, ReferenceBook.GROWING_DATA_NAME);
        TRELMHelper.logEvent("SeedPotComplete", isGoldPot, harvests);

        Director.Instance.isFreePotGivingTime = false;
        NotifyingCenter.UnRegisterGrowing();
        // Only the show is left to this routine; stopping it midway costs no seed, since the
        // record is already written.
        harvest = StartRoutine(ShowNewSeed(seed));
        growingTree?.Owner.Destroy();
    }

    static void CompleteWateringMission()
    {
        var missions = DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA);
        // Null fails the pattern too, so missing data, a reward already received and a watering
        // already counted all end here.
        if (missions is not { isRewardReceived: false, isWateringCompleted: false }) return;
        missions.isWateringCompleted = true;
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
    }

    void AfterWateringEffect()
    {
        wateringEffect.SetActive(false);
        Grow();
        ShowGrowingPot(isNew: false, isAfterWater: true);
    }

    /// <summary>
    /// Called when the tab closes during the effect, just before its routine is stopped. It must
    /// save by itself, as ShowGrowingPot, which otherwise does so, is not reached.
    /// </summary>
    void FinishWateringUnseen()
    {
        Grow();
        Save();
    }

    /// <summary>
    /// Changes the record in memory only; each caller has to save afterwards.
    /// </summary>
    void Grow()
    {
        // A negative level counts as 0, so the first watering gives 1 from either.
        growingData.growingLevel = ripensAtOnce ? growingData.GrownLevel() : Math.Max(0, growingData.growingLevel) + 1;
        growingData.adWatchingTimes = 0;
        growingData.growingStartTime = Time.Now.ToString();
        // Must follow the line above, whose start time it overwrites with one a full wait earlier.
        if (ripensAtOnce) Backdate();
        // A new stage has to wait for its water again; a grown tree has no further wait.
        if (!isLastLevelEnd()) growingData.havingWater = 0;
        NotifyingCenter.RegisterGrowingSeedAlarm(0);
    }

    IEnumerable<Wait> ShowNewSeed(Item seed)
    {
        resultEffect.SetActive(true);
        resultPang.Play();
        resultRibbon.Text = seed.item_showing_name;
        resultSeed.Sprite = ReferenceBook.GetSeedFaceSprite(seed.item_num, "hit");
        yield return Wait.Seconds(ResultLeadTime);

        resultEffect.Require<Animator>().Play(ResultState);
        yield return Wait.Seconds(ResultTime);

        resultEffect.SetActive(false);
        ShowNoPot();
    }
}
