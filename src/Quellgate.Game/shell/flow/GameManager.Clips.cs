/*
 * Declares the shared sounds that doors and sequences play through the game manager's audio
 * sources. A field's own name is the key of its clip: the initialisers call Clip without an
 * argument, and the compiler supplies the name of the field. To add a sound, declare a field whose
 * name is that of its recipe.
 */
using System.Runtime.CompilerServices;

namespace Quellgate.Game;

// The shared clips. Each is baked from the recipe of its name in tools/Quellgate.Baker/sounds/recipes, which says what it sounds like.
public sealed partial class GameManager
{
    public readonly SoundClip introClip = Clip(), mainClip = Clip(), bgmClip = Clip();
    public readonly SoundClip openDoorSound = Clip(), bloodSound = Clip(), bloodEndSound = Clip(), gameOverSound = Clip();

    // The interface.
    public readonly SoundClip e5 = Clip(), e6 = Clip(), e7 = Clip(), e9 = Clip(), e10 = Clip(), e12 = Clip(), e13 = Clip();
    public readonly SoundClip e14 = Clip(), e15 = Clip(), e16 = Clip();

    // Handles and locks, controls, signals.
    public readonly SoundClip a101 = Clip(), a102 = Clip(), a103 = Clip(), a104 = Clip(), a105 = Clip(), a106 = Clip(), a107 = Clip();
    public readonly SoundClip a201 = Clip(), a202 = Clip(), a203 = Clip(), a204 = Clip(), a205 = Clip(), a206 = Clip(), a207 = Clip();
    public readonly SoundClip a208 = Clip(), a209 = Clip(), a210 = Clip();
    /// <summary>
    /// a301_2 asks for a clip of that full name, not for a301.
    /// </summary>
    public readonly SoundClip a301 = Clip(), a302 = Clip(), a303 = Clip(), a301_2 = Clip(), a302_2 = Clip();

    // Traps.
    public readonly SoundClip a501 = Clip(), a502 = Clip(), a503 = Clip(), a504 = Clip(), a505 = Clip(), a506 = Clip(), a507 = Clip();
    public readonly SoundClip a508 = Clip(), a509 = Clip(), a510 = Clip(), a511 = Clip(), a512 = Clip(), a513 = Clip(), a514 = Clip();
    public readonly SoundClip a515 = Clip(), a516 = Clip(), a517 = Clip(), a518 = Clip(), a519 = Clip(), a520 = Clip(), a521 = Clip();
    public readonly SoundClip a522 = Clip(), a523 = Clip(), a524 = Clip(), a525 = Clip(), a526 = Clip(), a527 = Clip(), a528 = Clip();
    public readonly SoundClip a529 = Clip(), a530 = Clip(), a531 = Clip(), a532 = Clip(), a533 = Clip(), a534 = Clip(), a535 = Clip();
    public readonly SoundClip a521_2 = Clip(), a538 = Clip();

    /// <summary>
    /// The initialiser e5 = Clip() asks for the clip named e5. Renaming a field therefore changes
    /// the clip it asks for, although the compiler raises no error.
    /// </summary>
    private static SoundClip Clip([CallerMemberName] string name = "") => SoundClip.Named(name);
}
