/*
 * Loads pictures, animations, sounds and templates under the names that the game's own tables and
 * fields give, and checks that they exist and differ where they should. Pictures are compared as
 * small PNGs, animations as text snapshots of sprites and transforms, and sounds by their clips.
 * The tests that read the catalogue start the app with ReferenceBook.Init, which has to run before
 * the lists are used.
 */
namespace Tarvine.Tests;

/// <summary>Whatever the catalogue, the Tarvine and the sound service can ask for is there, and loads.</summary>
public sealed class CastTests
{
    [Fact]
    public void Every_item_of_the_catalogue_has_pictures_of_its_own()
    {
        using var app = new HeadlessApp(ReferenceBook.Init);
        string[] faces = ["idle", "hit", "fail"];
        // A pen called a_b asks for Pens/a_b and Pens/a_brush. Pens with the same first part share
        // a brush, so repeated paths are dropped before the pictures are compared.
        var paths = ReferenceBook.characterItems
            .SelectMany(seed => faces.Select(face => "GamePlay/SeedFace/" + ReferenceBook.GetSeedSpriteName(seed.item_num, face)))
            .Append("GamePlay/SeedFace/seed_blank")
            .Concat(ReferenceBook.lineItems.SelectMany(pen => new[] { $"Pens/{pen.item_name}", $"Pens/{pen.item_name.Split('_')[0]}_brush" }))
            .Concat(ReferenceBook.bgItems.Select(background => "BG/" + background.item_name))
            .Concat(Enum.GetNames<BG_NAME>().Select(name => "BG/" + name.ToLowerInvariant()))
            .Distinct().ToList();

        // Arrays are equal only by reference, so the bytes become text to be compared by content.
        Assert.Distinct(paths.Select(path => Convert.ToHexString(Thumbnail(path))));
    }

    [Fact]
    public void The_Tarvine_plays_every_state_that_is_asked_of_it_and_no_two_alike()
    {
        using var app = new HeadlessApp(ReferenceBook.Init);
        var rig = TarvineRig.InWorld().At(3, 2).Spawn();
        var states = ReferenceBook.characterItems.Select(seed => seed.seed_aniName).Union(["Idle", "seaIdle", "seedGet", "fail"]);

        var performances = new List<string>();
        foreach (var state in states)
        {
            rig.Require<Animator>().Play(state);
            Assert.Equal(state, rig.Require<Animator>().State);
            app.Run(0.5f);
            // Each state is caught at the same half second, which makes the snapshots comparable
            // between states. The later one must differ, or the state is a frozen pose.
            var early = Snapshot();
            app.Run(3);
            Assert.NotEqual(early, Snapshot());
            performances.Add(early);
        }

        Assert.Distinct(performances);
        // The acts may move the parts of the rig, but its root has to stay where it was put.
        Assert.Equal(new Vector3(3, 2, 0), rig.Transform.Position);
        Assert.All(TarvineActs.All.Values.SelectMany(act => act.Props).Select(prop => prop.Picture).Distinct(), path => Thumbnail(path));

        string Snapshot() => string.Concat(rig.GetAllInChildren<SpriteRenderer>().Select(part => $"{part.Sprite} {part.Transform.LocalToWorld}"));
    }

    [Fact]
    public void Every_cue_has_a_clip_and_every_backdrop_a_long_track_of_its_own()
    {
        using var app = new HeadlessApp(ReferenceBook.Init);
        var sound = SoundController.Instance;
        sound.SetAudioFile();
        // Reflection finds the public fields, so a newly added cue is checked without a change
        // here. Single sounds and arrays are flattened, and other values are dropped.
        var cues = typeof(SoundController).GetFields().Select(field => field.GetValue(sound))
            .SelectMany(value => value switch { SoundController.Sound one => [one], SoundController.Sound[] many => many, _ => [] }).ToList();

        // A missing clip makes the comparison with null false, so it fails here too.
        Assert.All(cues, cue => Assert.True(cue.clip?.Length > 0.1f));
        Assert.Distinct(cues.Select(cue => cue.clip));
        Assert.Equal(ReferenceBook.bgItems.Count, sound.gameBGM.Length);
        Assert.All([sound.background, sound.seaBGM, .. sound.gameBGM], track => Assert.True(track.clip!.Length >= 40));
    }

    [Fact]
    public void Every_template_builds()
    {
        using var app = new GameDriver();
        Assert.All(Resources.RegisteredPaths.Select(Resources.Template).OfType<Template>().ToList(), template => template.Build());
    }

    /// <summary>The sprite drawn small. Fails if it is missing or draws nothing.</summary>
    static byte[] Thumbnail(string path)
    {
        const int Side = 48;
        using var picture = new Texture(Side, Side);
        // The untouched texture is the measure: a sprite that leaves the same bytes has drawn
        // nothing visible.
        var blank = picture.ToPng();
        picture.Paint(painter => painter.Sprite(Resources.RequireSprite(path), new Rect(0, 0, Side, Side), Color.White));
        var drawn = picture.ToPng();
        Assert.False(drawn.SequenceEqual(blank), $"{path} draws nothing.");
        return drawn;
    }
}
