namespace Tarvine.Workshop.Sounds;

/// <summary>The source of one file under resources/Audio: a piece of music or an effect.</summary>
interface ISoundRecipe
{
    /// <summary>The file's path below that folder, without extension.</summary>
    string Name { get; }

    /// <summary>Plays the sound, levelled and ready to ship. Every call gives the same samples.</summary>
    Recording Render();
}
