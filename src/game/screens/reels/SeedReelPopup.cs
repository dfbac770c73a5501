namespace Tarvine.Game;

/// <summary>A popup around a reel: seeds fall past a window, first faster and then ever slower, until one stops in it.</summary>
public abstract class SeedReelPopup : Component
{
    const int PictureCount = 10;
    const float LongestCount = 6;
    const float EarliestSlowDown = 1.8f, LatestSlowDown = 2.3f;
    const float FastEnough = 0.7f, SpeedUp = 0.85f, SlowDown = 1.2f;

    /// <summary>Stands in the window before a spin. The falling pictures are copies of it.</summary>
    public SceneObject startSeed = null!;
    public SceneObject seedParentPart = null!;

    /// <summary>The heights above the window, in it and below it.</summary>
    public float seedCreate_startY, seedCreate_middleY, seedCreate_endY;

    public readonly Queue<int> candidateSeedList = new();
    public readonly Queue<SceneObject> movingSeedList = new();

    /// <summary>How many seconds one seed takes to fall.</summary>
    public float wheelSpeed = 1;

    /// <summary>Seconds since the spin began.</summary>
    public float workingTime;
    public bool haveStarted;

    /// <summary>The seed last sent down; after a spin, the one that was won.</summary>
    public int seedNum;
    public SceneObject? resultSeed;

    protected abstract int CandidateCount { get; }

    /// <summary>The first seed whose fall would take this long is the one that stops.</summary>
    protected abstract float StoppingSpeed { get; }

    protected string WonSeedName => ReferenceBook.characterItems[seedNum].item_showing_name;

    /// <summary>Draws the seeds of the next spin, none of them twice.</summary>
    public void MakeRandomCandidateList()
    {
        candidateSeedList.Clear();
        while (candidateSeedList.Count < CandidateCount)
        {
            var seed = Dice.Pick(ReferenceBook.characterItems);
            if (CanBeWon(seed) && !candidateSeedList.Contains(seed.item_num)) candidateSeedList.Enqueue(seed.item_num);
        }
    }

    /// <summary>Lines the pictures up above the window, and leaves the blank seed in it.</summary>
    public void InitMovingSeeds()
    {
        var blank = Resources.RequireSprite(Shelf.BlankSeed);
        foreach (var picture in movingSeedList) Show(picture, blank).Transform.LocalY = seedCreate_startY;
        Show(startSeed, blank).Transform.LocalY = seedCreate_middleY;
    }

    protected abstract bool CanBeWon(Item seed);

    protected abstract void OnReelStopped();

    protected virtual void ShowHandle(bool pulled) { }

    protected void SetUpReel()
    {
        haveStarted = false;
        MakeRandomCandidateList();
        while (movingSeedList.Count < PictureCount) movingSeedList.Enqueue(seedParentPart.Add(startSeed.Copy()));
        InitMovingSeeds();
    }

    protected void Spin()
    {
        StartRoutine(CheckWorkingTime());
        StartRoutine(CoStartWheel());
    }

    /// <summary>The seed in the window cries at being passed over.</summary>
    protected void TurnDownResult() => Show(resultSeed!, ReferenceBook.GetSeedFaceSprite(seedNum, "fail"));

    static SceneObject Show(SceneObject picture, Sprite? face)
    {
        var image = picture.Require<Image>();
        image.Sprite = face;
        image.UseSpriteSize();
        return picture;
    }

    IEnumerable<Wait> CheckWorkingTime()
    {
        for (workingTime = 0; workingTime < LongestCount; workingTime += Time.Delta)
            yield return Wait.NextFrame;
    }

    IEnumerable<Wait> CoStartWheel()
    {
        (wheelSpeed, haveStarted) = (1, true);
        startSeed.TweenLocalY(seedCreate_endY, wheelSpeed * 0.5f).Ease(Ease.InOutBack);
        SoundController.Play(cues => cues.machineHandle);
        ShowHandle(pulled: true);
        yield return Wait.Seconds(wheelSpeed * 0.2f);

        ShowHandle(pulled: false);
        var wheelSlowStart = Dice.Range(EarliestSlowDown, LatestSlowDown);
        while (wheelSpeed < StoppingSpeed)
        {
            DropNextSeed();
            if (workingTime > wheelSlowStart) wheelSpeed *= SlowDown;
            else if (wheelSpeed > FastEnough) wheelSpeed *= SpeedUp;
            SoundController.Play(cues => cues.seedPassing);
            yield return Wait.Seconds(wheelSpeed * 0.25f);
        }

        var result = resultSeed = TakeNextSeed();
        result.TweenLocalY(0, wheelSpeed * 0.7f).Ease(Ease.OutBack).OnComplete(() =>
        {
            movingSeedList.Enqueue(result);
            OnReelStopped();
        });
        yield return Wait.Seconds(0.8f);
        SoundController.Play(cues => cues.seedPassing);
    }

    void DropNextSeed()
    {
        var (picture, seed) = (TakeNextSeed(), seedNum);
        picture.TweenLocalY(seedCreate_endY, wheelSpeed).Ease(Ease.OutBack).OnComplete(() =>
        {
            picture.Transform.LocalY = seedCreate_startY;
            movingSeedList.Enqueue(picture);
            candidateSeedList.Enqueue(seed);
        });
    }

    SceneObject TakeNextSeed()
    {
        seedNum = candidateSeedList.Dequeue();
        return Show(movingSeedList.Dequeue(), ReferenceBook.GetSeedFaceSprite(seedNum, "idle"));
    }
}
