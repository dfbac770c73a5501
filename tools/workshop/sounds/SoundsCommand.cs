/*
 * Renders the sounds named on the command line, or the whole list, to Ogg files. Create hands the
 * parsed names to Render, which builds the recipes, checks the names and passes each chosen recipe
 * to Write. The exit code is 0 on success and 1 after an unknown name or a caught error.
 */
using System.CommandLine;

namespace Tarvine.Workshop.Sounds;

/// <summary><c>workshop sounds</c>: renders the scores and the effects into resources/Audio.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The sounds to render, such as coin or Music/night. Default: all." };
        var command = new Command("sounds", "Renders the music and the sound effects. Needs oggenc.") { names };
        command.SetAction(parsed => Render(parsed.GetValue(names) ?? []));
        return command;
    }

    static ISoundRecipe[] Recipes() =>
    [
        MainTheme.Score, Sky.Score, PurpleSky.Score, SuddenShower.Score, EveningGlow.Score, Night.Score, Galaxy.Score, UnderTheSea.Score,
        .. MenuCues.All, .. PlayCues.All, .. RewardCues.All,
    ];

    static int Render(string[] names)
    {
        var recipes = Recipes();
        // Checked before the first render, so a misspelt name leaves the files untouched. The
        // match is exact, folder and case included: evening_glow fails where Music/evening_glow
        // passes.
        if (names.Except(recipes.Select(recipe => recipe.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no sound named {unknown}.");
            return 1;
        }

        try
        {
            // Follows the order of Recipes, so a name given twice is rendered once. Files written
            // before an error stay in place.
            foreach (var recipe in recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name))) Write(recipe);
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Write(ISoundRecipe recipe)
    {
        var sound = recipe.Render();
        OggEncoder.Write(sound, Checkout.PathOf($"resources/Audio/{recipe.Name}.ogg"));
        Console.WriteLine(
            $"{recipe.Name,-24} {sound.Seconds,6:F2} s   peak {sound.Peak,5:F1} dB   rms {sound.Rms,5:F1} dB   " +
            $"loudness {sound.MeanLoudness,5:F1}, at most {sound.TopLoudness,5:F1}");
    }
}
