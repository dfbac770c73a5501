namespace Tarvine.Game;

/// <summary>The album of all the seed characters, a page of cards at a time.</summary>
public sealed class CollectionPopupHandler : Component
{
    public const int GROUP_NUM = 8;

    public SeedCollectionItem[] items = [];
    public PageDots dots = null!;

    /// <summary>The last page.</summary>
    int collectorCounterMax;

    /// <summary>The page on show, from 0.</summary>
    public int currentCollecterPoint { get; private set; }

    public void Init()
    {
        collectorCounterMax = (ReferenceBook.characterItems.Count - 1) / GROUP_NUM;
        TurnTo(0);
    }

    public void PushNextBtn()
    {
        SoundController.Play(cues => cues.tick);
        TurnTo(currentCollecterPoint == collectorCounterMax ? 0 : currentCollecterPoint + 1);
    }

    public void PushBeforeBtn()
    {
        SoundController.Play(cues => cues.tick);
        TurnTo(currentCollecterPoint == 0 ? collectorCounterMax : currentCollecterPoint - 1);
    }

    /// <summary>Fills the cards with the seeds from this one on, and hides those for which none is left.</summary>
    public void SetCollector(int startSeedNum)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var exists = startSeedNum + i < ReferenceBook.characterItems.Count;
            items[i].Owner.SetActive(exists);
            if (exists) items[i].Init(startSeedNum + i);
        }
    }

    void TurnTo(int page)
    {
        currentCollecterPoint = page;
        SetCollector(page * GROUP_NUM);
        dots.Show(page, collectorCounterMax + 1);
        for (var i = 0; i < items.Length; i++)
        {
            Tweens.Kill(items[i].Owner);
            items[i].Owner.Scaled(0.85f).TweenScale(1, 0.2f + 0.02f * i).Ease(Ease.OutBack);
        }
    }
}
