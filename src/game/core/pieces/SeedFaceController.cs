namespace Tarvine.Game;

/// <summary>Shows the happy face of the seed in play on a picture of its own, looking left or right.</summary>
public sealed class SeedFaceController : Component
{
    public SpriteRenderer seedFace = null!;

    public void SeedFace()
    {
        ShowFace();
        seedFace.Owner.At(-12, -19);
    }

    public void SetRightSideFace() => seedFace.Owner.Scaled(-1, 1).At(14, -19);

    public void SetLeftSideFace() => seedFace.Owner.Scaled(1).At(-12, -19);

    protected override void OnStart() => ShowFace();

    void ShowFace() => seedFace.Sprite = ReferenceBook.GetSeedFaceSprite(GameManager.seedInfo?.item_num ?? 0, "hit");
}
