/*
 * Loads the audio clips as the controller is constructed and wraps each in a Sound, which adds a
 * count of overlapping plays. Effects reach PlaySound as one of these objects, usually through a
 * selector such as cues => cues.button, and CRPlaySound raises and lowers the count on it. Music
 * and wind use only the clip, handed to a looping or one-shot source. The count belongs to the
 * object, so the overlap limit applies to each cue separately.
 */
namespace Tarvine.Game.Zemmik;

// Everything that can be heard. The clips are rendered by 'workshop sounds'.
public sealed partial class SoundController
{
    public Sound background = Cue("background");

    /// <summary>The music of each background of the shop, in the catalogue's order.</summary>
    public Sound[] gameBGM =
    [
        Cue("Music/sky"), Cue("Music/purple_sky"), Cue("Music/sudden_shower"),
        Cue("Music/evening_glow"), Cue("Music/night"), Cue("Music/galaxy"),
    ];

    /// <summary>
    /// Kept apart from gameBGM, whose positions are looked up with
    /// SkyDecorationManager.ChosenBackground, so that inserting a track there would shift the ones
    /// after it.
    /// </summary>
    public Sound seaBGM = Cue("Music/under_the_sea");
    public Sound button = Cue("button");
    public Sound win = Cue("win");
    public Sound ping = Cue("ping");
    public Sound play = Cue("play");
    /// <summary>
    /// The clip's name differs from the field's here, as it does for popup and coinGetting.
    /// SetAudioFile repeats these names, so a renamed clip has to be changed in both places.
    /// </summary>
    public Sound gameOver = Cue("failed");
    public Sound tick = Cue("tick");
    public Sound portal_in = Cue("portal_in");
    public Sound portal_out = Cue("portal_out");
    public Sound hint = Cue("hint");
    public Sound popup = Cue("showPopup");
    public Sound coinGetting = Cue("coin");
    public Sound starGetting = Cue("starGetting");
    public Sound tarvineSucking = Cue("tarvineSucking");
    public Sound star_achieved1 = Cue("star_achieved1");
    public Sound star_achieved2 = Cue("star_achieved2");
    public Sound star_achieved3 = Cue("star_achieved3");
    public Sound bonusCoin = Cue("bonusCoin");
    public Sound applause = Cue("applause");
    public Sound new_Pot = Cue("new_Pot");
    public Sound pot_Upgrade = Cue("pot_Upgrade");
    public Sound watering = Cue("watering");
    public Sound get_new_seed_from_pot = Cue("get_new_seed_from_pot");
    public Sound showFlag_when_new_seed = Cue("showFlag_when_new_seed");
    public Sound Shalara = Cue("Shalara");
    public Sound introDroppingSeed = Cue("introDroppingSeed");
    public Sound introDroppingSeed2 = Cue("introDroppingSeed2");
    public Sound levelSkip = Cue("levelSkip");
    public Sound giftPopupShow = Cue("giftPopupShow");
    public Sound seedPassing = Cue("seedPassing");
    public Sound machineHandle = Cue("machineHandle");
    public Sound tada = Cue("tada");
    public Sound whistle = Cue("whistle");
    public Sound gettingFreeCoin = Cue("gettingFreeCoin");
    public Sound cushion = Cue("cushion");
    /// <summary>
    /// PlayFanSound loops this clip on windSource without going through PlaySound, so its play
    /// count stays untouched.
    /// </summary>
    public Sound wind = Cue("wind");
    public Sound spark1 = Cue("spark1");
    public Sound spark2 = Cue("spark2");
    public Sound sparkDefensorRemove = Cue("sparkDefensorRemove");
    /// <summary>
    /// PlayWoodEffectSound picks one of these at random. The array may change in length, and an
    /// empty one is skipped there.
    /// </summary>
    public Sound[] woodSounds = [Cue("wood1"), Cue("wood2"), Cue("wood3"), Cue("wood4")];
    public Sound winSound = Cue("winSound");
    public Sound failSound = Cue("failSound");
    public Sound drawing = Cue("drawing");

    /// <summary>Replaces the most used cues with fresh ones from the resources.</summary>
    public void SetAudioFile()
    {
        // Each new Sound starts with a count of 0. A play under way holds the old object and
        // lowers the count there, so it cannot push the new one below zero.
        background = Cue("background");
        button = Cue("button");
        win = Cue("win");
        ping = Cue("ping");
        gameOver = Cue("failed");
        tick = Cue("tick");
        portal_in = Cue("portal_in");
        portal_out = Cue("portal_out");
        hint = Cue("hint");
        popup = Cue("showPopup");
        coinGetting = Cue("coin");
        starGetting = Cue("starGetting");
        tarvineSucking = Cue("tarvineSucking");
    }

    /// <summary>
    /// Static because field initialisers cannot call instance methods. Cue("Music/sky") asks for
    /// "Audio/Music/sky".
    /// </summary>
    static Sound Cue(string name) => new(Resources.Audio("Audio/" + name));

    /// <summary>A cue. One without a clip plays nothing.</summary>
    public sealed class Sound(AudioClip? clip)
    {
        public AudioClip? clip = clip;

        /// <summary>How many plays of it are still counted as sounding.</summary>
        public int simultaneousPlayCount;
    }
}
