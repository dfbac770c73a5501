/*
 * Works through the level editor in one session, so each picture shows what the steps before it
 * have left on the screen. A level is built, solved in play and saved, and then gains pieces from
 * one shelf after another. Loading another level near the end gives the fan its own setting.
 */
namespace Tarvine.Workshop;

/// <summary>The level editor: a level from nothing to its save, every shelf of the palette, and the longer lists of fields.</summary>
public sealed class EditorTour : ITour
{
    public void Run(Album album)
    {
        using var editor = new EditorDriver();
        // Save is pressed before anything is built, because this picture wants the refusal.
        editor.Click("Save");
        album.ShootAfter(0.3f, editor, "refused");

        editor.BuildSlide();
        editor.Click("Play");
        editor.SolveSlide();
        album.ShootAfter(1.8f, editor, "playing");
        // Play has to be stopped before the fields and Save are used again.
        editor.Click("Stop");
        editor.Click("Last line/Value");
        editor.Click("Banner/Value");
        editor.Click("Save");
        album.ShootAfter(0.3f, editor, "saved");

        editor.Place("Hazards", "Thorns", -7.5f, -2.7f);
        album.ShootAfter(3, editor, "hazards");
        editor.Place("Wood", "Plank", 1, 1);
        editor.Pull("Turn", 0.3f, 0);
        album.ShootAfter(0.3f, editor, "wood");
        editor.Place("Ground", "Island", 4.5f, 2);
        editor.Click("Moving/Value");
        editor.Pull("Journey", 1, -1);
        album.ShootAfter(0.3f, editor, "moving");
        editor.Place("Scenery", "Sand", 4.5f, 3);
        editor.Click("Files");
        album.ShootAfter(1, editor, "sea-and-files");

        editor.Load(11);
        editor.Place("Machines", "Fan", 3, -0.2f);
        album.ShootAfter(3, editor, "fan");
    }
}
