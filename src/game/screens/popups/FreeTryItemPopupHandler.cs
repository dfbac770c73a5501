namespace Tarvine.Game;

/// <summary>At three early levels, offers a few levels' use of something from the shop. Each offer stands until answered.</summary>
public sealed class FreeTryItemPopupHandler : QuestionPopup
{
    public const float ParkedY = 1300;
    const float LeaveSeconds = 0.6f;

    /// <summary>In the order of their flags in the record, and of their pictures.</summary>
    public static readonly IReadOnlyList<(int Level, Director.FREE_TRY_TYPE Kind, int Item)> Offers =
    [
        (10, Director.FREE_TRY_TYPE.CHARACTER, 10),
        (15, Director.FREE_TRY_TYPE.LINE, 4),
        (20, Director.FREE_TRY_TYPE.BG, 4),
    ];

    public SceneObject[] freeItemImages = [];
    public SceneObject showingPart = null!, movePart = null!;

    int offer;

    /// <summary>Starts the trial, and the level anew with it.</summary>
    public void Yes()
    {
        if (!TakeAnswer()) return;
        UpdateRecord();
        Director.currentFreeType = Offers[offer].Kind;
        Director.Instance.freeTrialItemIndex = Offers[offer].Item;
        Director.Instance.freeTrialTimes = 0;
        GameManager.isShowingPopup = false;
        SceneLoader.LoadAsync(PlayScene.Name);
    }

    public void No()
    {
        if (!TakeAnswer()) return;
        UpdateRecord();
        Leave(movePart, ParkedY, LeaveSeconds, () => GameManager.isShowingPopup = false);
    }

    public void UpdateRecord()
    {
        SoundController.Play(cues => cues.button);
        var answered = Record();
        answered[offer] = true;
        ArrayPrefs.SetBoolArray(ReferenceBook.FREE_TRY_RECORD, answered);
    }

    protected override void OnStart()
    {
        offer = Offers.ToList().FindIndex(candidate => candidate.Level == GameManager.levelLoaded);
        if (offer < 0 || Director.currentFreeType != Director.FREE_TRY_TYPE.NONE || Record()[offer]) return;
        GameManager.isShowingPopup = true;
        freeItemImages[offer].SetActive(true);
        SoundController.Play(cues => cues.popup);
        showingPart.SetActive(true);
    }

    static bool[] Record() => ArrayPrefs.GetBoolArray(ReferenceBook.FREE_TRY_RECORD, false, ReferenceBook.FreeTryRecordSize);
}
