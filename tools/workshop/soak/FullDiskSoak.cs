/*
 * Plays a random player in a RefusingDisk's folder, whose contents are remembered once the first
 * save is out and compared after a Monkey has played on against refused writes. Until there is
 * room again the old save must stand, the refusal must be logged and no temporary file may remain.
 * Then the running game gets a second to catch up, and a second app opens the same folder to show
 * what arrived.
 */
namespace Tarvine.Workshop;

/// <summary>Plays on while the disk refuses every write, and then makes room again. It needs Linux (see <see cref="RefusingDisk"/>).</summary>
public static class FullDiskSoak
{
    static readonly string[] saves = [Prefs.FileName, .. DamageSoak.RecordFiles];

    public static SoakReport Run(SoakPlan plan, int players, int framesEach) => plan.Run(players, (seed, report) =>
    {
        var dice = new Random(seed);
        // Declared before the game, so it is disposed after it and the folder outlives the game.
        using var disk = RefusingDisk.Make();
        using var game = new GameDriver(() => RandomPlayer.Save(dice), seed: seed, dataFolder: disk.Folder);
        game.FindWayHome();
        Prefs.Save();
        var oldSave = Contents(saves);

        var refusals = 0;
        Log.Written += line => refusals += line.Message.StartsWith($"Could not write {Prefs.FileName}") ? 1 : 0;
        disk.Refuse();
        new Monkey(game, dice, new SoakReport()) { MayRestart = false }.Play(framesEach);
        // One more coin leaves something new to save even if the monkey changed nothing.
        ReferenceBook.UpdateCoinRecord(1, isMinus: false);
        game.Run(1);
        SoakFault.Unless(refusals > 0, "The full disk was not logged.");
        SoakFault.Unless(SaveHealth.Trouble?.Contains(disk.Refusal) == true, $"The player would be told \"{SaveHealth.Trouble}\", not that {disk.Refusal}.");
        SoakFault.Unless(Contents(saves).SequenceEqual(oldSave), "The old save did not stand.");
        var leftOver = Directory.GetFiles(disk.Folder, "*.tmp", SearchOption.AllDirectories);
        SoakFault.Unless(leftOver.Length == 0, $"Temporary files were left behind: {string.Join(", ", leftOver.Select(Path.GetFileName))}.");
        report.Count("frames on a full disk", framesEach);
        report.Count("refused saves in the log", refusals);

        disk.Allow();
        // Read from the running game before it catches up; the Belongings compared with it below
        // come from the reader, which knows only the folder.
        var earned = new Belongings();
        game.Run(1);
        SoakFault.Unless(SaveHealth.Trouble == null, $"A second after there was room, saves still fail: {SaveHealth.Trouble}.");
        using var reader = new HeadlessApp(new AppOptions { DataFolder = game.DataFolder });
        new Belongings().CheckAgainst(earned, maySpend: false);
        report.Count("saves that caught up within a second of there being room");
    });

    static List<string?> Contents(string[] files) => [.. files.Select(DataFolder.ReadText)];
}
