namespace Tarvine.Game;

/// <summary>Shows the pot that the player is growing a tree in: the gold one or the plain one.</summary>
public sealed class TarvinePotController : Component
{
    public Image pot = null!;

    /// <summary>The gold pot, then the plain one.</summary>
    public Sprite?[] potImages = [];

    int shownRevision;

    protected override void OnCreated() => ShowPot();

    protected override void OnUpdate()
    {
        if (shownRevision != DataSaver.Revision) ShowPot();
    }

    void ShowPot()
    {
        var isGold = DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME) is { isGoldPot: true };
        (pot.Sprite, shownRevision) = (potImages[isGold ? 0 : 1], DataSaver.Revision);
    }
}
