/*
 * Lays out the week's gifts as calendar cells and prepares a result card with one prize of each
 * kind, then hands all of it to a DailyRewardPopupHandler. Cells and prizes both draw their
 * pictures through Picture, so a gift looks the same in either place but for its size. The handler
 * needs the finished parts, so the Get button is wired to it last.
 */
namespace Tarvine.Game;

/// <summary>The seven-day calendar: four days above, three below, the last one twice as wide.</summary>
public static class DailyRewardPopup
{
    const int Columns = 4;
    const float ColumnWidth = 180, RowHeight = 200;

    public static SceneObject Build(LevelSelectionUIManager screen)
    {
        var cells = DailyGift.Week.Select(Cell).ToArray();
        // The button has no action yet because the handler is made further down, from parts that
        // include this button.
        var get = Kit.Button("Get", "Get", Tone.Green, null, 260).At(0, -262).With(new IdleMotion { Pulse = 0.03f, Period = 1.1f });
        var sheet = Kit.Panel("Calendar", 810, 540, "Daily Rewards").With([.. cells.Select(cell => cell.Owner), get]);

        // The calendar hangs far above its moving part, whose travel ends below the screen.
        var move = new SceneObject("MovePanel").At(0, DailyRewardPopupHandler.ParkedY)
            .With(sheet.At(0, -DailyRewardPopupHandler.ShownY / Kit.FineUnits));

        var coins = RewardParts.CoinGift(out var quantity).Inactive();
        var seed = Prize("Seed", Shelf.Characters);
        var background = Prize("Background", Shelf.Backgrounds);
        var pen = Prize("Pen", Shelf.Pens);
        // The four gifts lie on the same spot of the card and each starts inactive, so that only
        // the one received need be turned on.
        var card = RewardParts.Card("It's yours!", coins, seed, background, pen).Inactive();
        var counter = Kit.CoinCounter(out var balance, out _).At(Kit.CoinCorner);

        // The coin picture is looked up by the name "Picture", which RewardParts.CoinGift gives
        // it; the two names must stay the same.
        var handler = new DailyRewardPopupHandler
        {
            levelUIManager = screen,
            movePanel = move,
            getBtn = get,
            rewardList = cells,
            coinText = balance,
            resultPopup = card,
            result_CoinIcon = coins,
            result_CoinIcon_Quantity = quantity,
            result_CoinIcon_Picture = coins.Find("Picture")!.Require<Image>(),
            result_SeedIcon = seed,
            result_BgIcon = background,
            result_LineIcon = pen,
        };
        get.Require<Button>().OnClick = handler.PushGetBtn;
        return new SceneObject("DailyRewardPopup", handler)
            .With(Kit.Dim(sheet, card).OnPress(handler.ClickShield), move.InFineUnits(), card.InFineUnits(), counter).Inactive();
    }

    static DailyRewardItem Cell(DailyGift gift, int day)
    {
        var isWide = day == DailyGift.Week.Count - 1;
        var shape = isWide ? "_wide" : "";
        var today = RewardParts.Art("Today", $"day_cell_today{shape}");
        today.With(UiEffects.Glitter("Glitter", isWide ? 320 : 150, 170));
        var notToday = RewardParts.Art("NotToday", $"day_cell{shape}");
        var taken = Ui.Fill("Taken", Palette.Paper.WithAlpha(0.6f), isWide ? 336 : 156, 134, 14).At(0, -20)
            .With(RewardParts.Art("Stamp", "stamp", 0.85f).At(0, 12).Turned(-10));

        // The wide last cell is centred between two columns. Day index 6 gives column 2 + 0.5, so
        // x is 180, and the whole-number division puts it in row 1, at y = -92.
        var column = day % Columns + (isWide ? 0.5f : 0);
        return new SceneObject($"Day{day + 1}").At((column - 1.5f) * ColumnWidth, 108 - day / Columns * RowHeight).With(
            today, notToday,
            Kit.Heading("Day", $"Day {day + 1}", 22).At(0, 69),
            Picture(gift, day, 96).At(0, -4),
            Kit.Text("Caption", gift.Caption, 24, 144).At(0, -68),
            taken).Add(new DailyRewardItem { today = today, notToday = notToday, alreadyReceived = taken });
    }

    static SceneObject Prize(string name, Shelf shelf)
    {
        // Takes the earliest gift of the week from this shelf, with its day for the picture. First
        // throws if the week has none, so each shelf asked for in Build must occur in
        // DailyGift.Week.
        var (day, gift) = DailyGift.Week.Index().First(entry => entry.Item.Shelf == shelf);
        return RewardParts.Gift(name, Picture(gift, day, 180), gift.Caption, out _).Inactive();
    }

    static SceneObject Picture(DailyGift gift, int day, float height)
    {
        var picture = DailyGift.PictureOf(day);
        if (gift.Shelf is not { } shelf)
        {
            // A gift without a shelf keeps its sprite's proportions: a height of 96 gives 0.8 of
            // the sprite's size, and 180 gives 1.5, the scale that CoinGift uses.
            var size = Resources.RequireSprite(picture).Size * height / 120;
            return Ui.Image("Picture", picture, size.X, size.Y);
        }

        // Here height is a base for both sides. At 96 a character measures about 115 by 115, a pen
        // 158 by 106, and a gift from any other shelf 130 by 78.
        var (wide, tall) = shelf == Shelf.Characters ? (1.2f, 1.2f) : shelf == Shelf.Pens ? (1.65f, 1.1f) : (1.35f, 0.81f);
        return Ui.Image("Picture", picture, height * wide, height * tall);
    }
}
