namespace Tarvine.Game;

/// <summary>Shows the pot that the player is growing a tree in: the gold one or the plain one.</summary>
public sealed class TarvinePotController : Component
{
    public Image pot = null!;

    /// <summary>The gold pot, then the plain one.</summary>
    public Sprite?[] potImages = [];

    protected override void OnCreated() =>
        pot.Sprite = potImages[DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME) is { isGoldPot: true } ? 0 : 1];
}
