/*
 * Gives each sound effect a property whose own name is the key for its lookup. No property spells
 * that key out: the compiler passes the name of the calling property to Effect, which hands it to
 * World.Audio. A property and its audio file must therefore be renamed together, and a mismatch
 * shows only when the clip is asked for, not when the code is built.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Data;

// Each effect is the audio file of its own name.
public sealed partial class SoundManager
{
    /// <summary>
    /// The body runs on each read and this class stores no clip, so reading spin asks World.Audio
    /// for "spin" every time.
    /// </summary>
    public AudioClip spin => Effect();
    public AudioClip mMF => Effect();
    public AudioClip clickButtonPopup => Effect();
    public AudioClip turnOffPopup => Effect();
    public AudioClip round1Fight => Effect();
    public AudioClip round2Fight => Effect();
    public AudioClip finalRoundFight => Effect();
    public AudioClip youWin => Effect();
    public AudioClip youLose => Effect();
    public AudioClip punch => Effect();
    public AudioClip blocking => Effect();
    public AudioClip chargeMana => Effect();
    public AudioClip tranform => Effect();
    public AudioClip teleport => Effect();
    public AudioClip stars => Effect();
    public AudioClip pyrak => Effect();
    public AudioClip skillPowerUp => Effect();
    public AudioClip shot => Effect();
    public AudioClip skillHit => Effect();
    public AudioClip pellax3rd => Effect();
    public AudioClip hardPunch => Effect();
    public AudioClip frk16_3rd => Effect();
    public AudioClip frk17_2nd => Effect();
    public AudioClip frk17_3rd => Effect();
    public AudioClip energyField => Effect();
    public AudioClip frk18_3rd => Effect();
    public AudioClip frk21_laser => Effect();
    public AudioClip frk21_beam => Effect();
    public AudioClip dics => Effect();
    public AudioClip verdax2nd => Effect();
    public AudioClip energyWave => Effect();
    public AudioClip electricWave => Effect();
    public AudioClip bombThrow => Effect();
    /// <summary>
    /// The key keeps the property's exact spelling, capital included, so tidying the case here
    /// would change what is looked up.
    /// </summary>
    public AudioClip Quarvex => Effect();
    public AudioClip slash => Effect();
    public AudioClip ilvex_3rd => Effect();
    public AudioClip pU => Effect();
    public AudioClip itemRewardSpin => Effect();
    public AudioClip coinFly => Effect();
    public AudioClip gemFly => Effect();
    public AudioClip sound_unlock_character => Effect();
    public AudioClip koSound => Effect();
    public AudioClip hitSkillOskrel => Effect();
    public AudioClip hitSkillOskrelPush => Effect();
    public AudioClip FightStorySound => Effect();
    public AudioClip hit => Effect();
    public AudioClip arg => Effect();
    public AudioClip dash => Effect();
    public AudioClip explosion => Effect();
    public AudioClip alarm => Effect();
    public AudioClip drop => Effect();
    public AudioClip unlockcharacter => Effect();
    public AudioClip punchfinal => Effect();
    public AudioClip hardpunchfinal => Effect();
    public AudioClip combo1 => Effect();
    public AudioClip combo2 => Effect();
    public AudioClip combo3 => Effect();
    public AudioClip attack => Effect();
    public AudioClip skillbefore => Effect();
    /// <summary>
    /// A suffix makes a separate key: this asks for "attack_G" and has no fallback here to
    /// "attack".
    /// </summary>
    public AudioClip attack_G => Effect();
    public AudioClip skillbefore_G => Effect();
    public AudioClip arg_G => Effect();
    public AudioClip laugh_2 => Effect();
    public AudioClip bossSkillbig => Effect();
    public AudioClip victory => Effect();
    public AudioClip changeForm => Effect();
    public AudioClip ui_capsule_item => Effect();
    public AudioClip bossAttack => Effect();
    public AudioClip eliteAttack => Effect();

    /// <summary>
    /// Within a property the compiler supplies the property's plain name, without any accessor
    /// prefix. The default value is there because the attribute works only on an optional
    /// parameter. An argument written by hand would replace the name, and a call from an ordinary
    /// method would look for a clip called after that method.
    /// </summary>
    private AudioClip Effect([CallerMemberName] string name = "") => World.Audio.Effect(name);
}
