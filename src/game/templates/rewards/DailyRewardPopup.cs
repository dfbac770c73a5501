namespace Tarvine.Game;

/// <summary>The seven-day calendar: four days above, three below, the last one twice as wide.</summary>
public static class DailyRewardPopup
{
    const int Columns = 4;
    const float ColumnWidth = 180, RowHeight = 200;

    public static SceneObject Build(LevelSelectionUIManager screen)
    {
        var cells = DailyGift.Week.Select(Cell).ToArray();
        var get = Kit.Button("Get", "Get", Tone.Green, null, 260).At(0, -262).With(new IdleMotion { Pulse = 0.03f, Period = 1.1f });
        var sheet = Kit.Panel("Calendar", 810, 540, "Daily Rewards").With([.. cells.Select(cell => cell.Owner), get]);

        // The calendar hangs far above its moving part, whose travel ends below the screen.
        const float fine = 8;
        var move = new SceneObject("MovePanel").At(0, DailyRewardPopupHandler.ParkedY).With(sheet.At(0, -DailyRewardPopupHandler.ShownY / fine));

        var coins = RewardParts.Gift("Coins", RewardParts.Art("Picture", "coins_2", 1.5f), "", out var quantity).Inactive();
        var (seed, background, pen) = (Prize(DailyGift.Kinds.Seed), Prize(DailyGift.Kinds.Background), Prize(DailyGift.Kinds.Pen));
        var card = RewardParts.Card("It's yours!", coins, seed, background, pen).Inactive();
        var counter = Kit.CoinCounter(out var balance, out _).At(Kit.CoinCorner);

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
            result_SeedIcon = seed,
            result_BgIcon = background,
            result_LineIcon = pen,
        };
        get.Require<Button>().OnClick = handler.PushGetBtn;
        return new SceneObject("DailyRewardPopup", handler)
            .With(Kit.Dim(sheet, card), move.InFineUnits(fine), card.InFineUnits(), counter).Inactive();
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

        var column = day % Columns + (isWide ? 0.5f : 0);
        return new SceneObject($"Day{day + 1}").At((column - 1.5f) * ColumnWidth, 108 - day / Columns * RowHeight).With(
            today, notToday,
            Kit.Heading("Day", $"Day {day + 1}", 22).At(0, 69),
            Picture(gift, day, 96).At(0, -4),
            Kit.Text("Caption", Caption(gift), 24, 144).At(0, -68),
            taken).Add(new DailyRewardItem { today = today, notToday = notToday, alreadyReceived = taken });
    }

    static SceneObject Prize(DailyGift.Kinds kind)
    {
        var (day, gift) = DailyGift.Week.Index().First(entry => entry.Item.Kind == kind);
        return RewardParts.Gift($"{kind}", Picture(gift, day, 180), Caption(gift), out _).Inactive();
    }

    static SceneObject Picture(DailyGift gift, int day, float height) => gift.Kind switch
    {
        DailyGift.Kinds.Seed => Ui.Image("Picture", $"GamePlay/SeedFace/{gift.Item!.item_name}hit", height * 1.2f, height * 1.2f),
        DailyGift.Kinds.Pen => Ui.Image("Picture", $"Pens/{gift.Item!.item_name}", height * 1.65f, height * 1.1f),
        DailyGift.Kinds.Background => Ui.Image("Picture", $"BG/{gift.Item!.item_name}", height * 1.35f, height * 0.81f),

        // The heap grows through the week.
        _ => RewardParts.Art("Picture", $"coins_{DailyGift.Week.Take(day).Count(earlier => earlier.Kind == gift.Kind)}", height / 120),
    };

    static string Caption(DailyGift gift) => gift.Item?.item_showing_name ?? $"{gift.Value}";
}
