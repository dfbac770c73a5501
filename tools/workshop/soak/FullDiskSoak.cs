namespace Tarvine.Workshop;

/// <summary>Plays on while every write fails as on a full disk, and then makes room again. It needs Linux's /dev/full.</summary>
public static class FullDiskSoak
{
    const string FullDevice = "/dev/full";

    static readonly string[] saves = [Prefs.FileName, .. DamageSoak.RecordFiles];
    static readonly string[] otherFiles = ["notifications.json", "failedLevel.png"];

    public static SoakReport Run(SoakPlan plan, int players, int framesEach) => plan.Run(players, (seed, report) =>
    {
        var dice = new Random(seed);
        using var game = new GameDriver(() => RandomPlayer.Save(dice), seed: seed);
        game.FindWayHome();
        Prefs.Save();
        var oldSave = Contents(saves);

        var refusals = 0;
        Log.Written += line => refusals += line.Message.StartsWith($"Could not write {Prefs.FileName}") ? 1 : 0;
        var blocked = Fill();
        new Monkey(game, dice, new SoakReport()) { MayRestart = false }.Play(framesEach);
        ReferenceBook.UpdateCoinRecord(1, isMinus: false);
        SoakFault.Unless(refusals > 0, "The full disk was not logged.");
        SoakFault.Unless(Contents(saves).SequenceEqual(oldSave), "The old save did not stand.");
        report.Count("frames on a full disk", framesEach);
        report.Count("refused saves in the log", refusals);

        blocked.ForEach(File.Delete);
        var earned = new Belongings();
        game.Run(1);
        using var reader = new HeadlessApp(new AppOptions { DataFolder = game.DataFolder });
        new Belongings().CheckAgainst(earned, maySpend: false);
        report.Count("saves that caught up within a second of there being room");
    });

    /// <summary>Points every file that the game writes into at the device that is always full, and answers the links.</summary>
    static List<string> Fill()
    {
        List<string> links =
        [
            .. saves.Concat(saves.Select(save => save + ".bak")).Concat(otherFiles).Select(name => DataFolder.PathOf(name + ".tmp")),
            DataFolder.PathOf(Phone.JournalFile),
        ];
        foreach (var link in links)
        {
            File.Delete(link);
            File.CreateSymbolicLink(link, FullDevice);
        }
        return links;
    }

    static List<string?> Contents(string[] files) => [.. files.Select(DataFolder.ReadText)];
}
