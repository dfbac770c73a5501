/*
 * Splits the entries into pages of twenty and lets the crew work on them, each page with the game
 * it is handed. A page plays and renders its studies first, then paints them with their captions
 * onto one texture, which is saved and disposed of. So 45 entries give three files, the last with
 * five studies.
 */
namespace Tarvine.Workshop;

/// <summary>Lays studies of levels out side by side, to judge them by eye.</summary>
public static class ContactSheets
{
    const int Columns = 4, Rows = 5, Width = 480, Height = 270, CaptionHeight = 26, Gutter = 4;

    public sealed record Entry(string Caption, LevelData Level, IReadOnlyList<Vector2> Stroke, bool IsFaulty = false);

    /// <summary>Writes as many sheets as it takes, as NAME-1.png and so on, and returns their paths.</summary>
    public static string[] Draw(IEnumerable<Entry> entries, string folder, string name, Crew crew) =>
        crew.Map([.. entries.Chunk(Columns * Rows).Index()], (game, page) =>
        {
            var file = Path.Combine(folder, $"{name}-{page.Index + 1}.png");
            using var sheet = Sheet(game, page.Item);
            sheet.Save(file);
            return file;
        }, "Drawing");

    static Texture Sheet(LevelDriver game, Entry[] entries)
    {
        var cell = new Vector2(Width + Gutter, Height + CaptionHeight);
        var studies = entries.Select(entry => LevelPictures.Study(game, entry.Level, entry.Stroke, Width, Height)).ToList();
        // Rounds the rows up, so that a short last page is cropped: 9 entries make (9 + 3) / 4 = 3
        // rows.
        var sheet = new Texture(Columns * (int)cell.X, (entries.Length + Columns - 1) / Columns * (int)cell.Y);
        sheet.Paint(painter =>
        {
            painter.Fill(new Rect(0, 0, sheet.Width, sheet.Height), Color.Hex(0x202428));
            foreach (var (i, entry) in entries.Index())
            {
                // Y points up, so the first row gets the highest corner: with three rows of 296,
                // 888 - 296 = 592. The caption takes the strip above its picture.
                var corner = new Vector2(i % Columns * cell.X, sheet.Height - (i / Columns + 1) * cell.Y);
                painter.Sprite(studies[i], new Rect(corner.X, corner.Y, Width, Height), Color.White);
                painter.Text(new TextBlock(entry.Caption, new TextStyle { Size = 18 }, new Vector2(Width, CaptionHeight)),
                    corner + new Vector2(Width / 2, Height + CaptionHeight / 2), entry.IsFaulty ? Color.Hex(0xff6060) : Color.White);
            }
        });
        studies.ForEach(study => study.Dispose());
        return sheet;
    }
}
