namespace Tarvine.Workshop;

/// <summary>What the player is told of their saves: that they cannot be made right now, that they are made after all, and of one that could not be read.</summary>
public sealed class SavesTour : ITour
{
    const string Title = "Toast/Card/Title";

    public void Run(Album album)
    {
        using var game = new ReturningPlayer(solved: 12, coins: 340);
        var prefs = DataFolder.PathOf(Prefs.FileName);
        var obstacle = Directory.CreateDirectory(AtomicFile.TemporaryOf(prefs));
        ReferenceBook.UpdateCoinRecord(10, isMinus: false);
        game.RunUntil(() => game.TextOf(Title) == SaveNotice.CannotSave);
        album.ShootAfter(0.6f, game, "cannot-save");

        obstacle.Delete();
        game.RunUntil(() => game.TextOf(Title) == SaveNotice.Saved);
        album.ShootAfter(0.6f, game, "saved");

        game.Restart(setUp: (Action)Damage + TarvineGame.Start);
        game.RunUntil(() => game.TextOf(Title) == SaveNotice.Damaged);
        album.ShootAfter(0.6f, game, "damaged");

        void Damage()
        {
            var damaged = File.ReadAllText(prefs).Replace("\"TARVINE_COIN\": 350", "\"TARVINE_COIN\": [350]");
            File.WriteAllText(prefs, damaged);
            File.WriteAllText(prefs + ".bak", damaged);
        }
    }
}
