namespace Tarvine.Game;

/// <summary>Keeps the picture of a <see cref="HoppingSeed"/> under it on the character that the player has chosen.</summary>
public sealed class SeedInUse : Component
{
    int shown = -1;

    protected override void OnUpdate()
    {
        var chosen = Math.Clamp(Shelf.Characters.Chosen, 0, ReferenceBook.characterItems.Count - 1);
        if (chosen == shown) return;
        shown = chosen;
        Owner.Find("Seed/Body")!.Require<Image>().Sprite = ReferenceBook.GetSeedFaceSprite(chosen, "idle");
    }
}
