/*
 * Names the sounds that the whole game shares, as ready-made Sfx values. Most fields call Shared,
 * which takes the field's own name as the file name, so Click becomes effects/Click and its Clip
 * is looked up at audio/effects/Click.ogg. Renaming such a field therefore also changes the file
 * it asks for. The loops flag decides both whether the sound repeats by default and, through Bus,
 * which volume group it falls in. Sounds kept in another folder, or spoken, are built with the
 * constructor instead.
 */
using System.Runtime.CompilerServices;

namespace Zenmark.World;

// The shared effects. Their recipes are in tools/stage/audio/recipes.
public readonly partial record struct Sfx
{
    // Buttons, keys and switches
    public static readonly Sfx Click = Shared();
    public static readonly Sfx ClickSoft = Shared();
    public static readonly Sfx ButtonPress = Shared();
    public static readonly Sfx ButtonHeavy = Shared();
    public static readonly Sfx Switch = Shared();
    public static readonly Sfx Lever = Shared();
    public static readonly Sfx Notch = Shared();
    public static readonly Sfx Ratchet = Shared();
    public static readonly Sfx KeyBeep = Shared();
    public static readonly Sfx KeyBeepLow = Shared();
    public static readonly Sfx Correct = Shared();
    public static readonly Sfx Wrong = Shared();
    /// <summary>
    /// The one sound of this group that repeats. A caller of Sound can still pass loop: false, and
    /// the bus then follows that choice: Alarm goes to Beds by default, but to Effects when it is
    /// played once.
    /// </summary>
    public static readonly Sfx Alarm = Shared(loops: true);

    // Locks, lids, doors and drawers
    public static readonly Sfx Locked = Shared();
    public static readonly Sfx KeyInsert = Shared();
    public static readonly Sfx KeyTurn = Shared();
    public static readonly Sfx Latch = Shared();
    public static readonly Sfx Bolt = Shared();
    public static readonly Sfx Creak = Shared();
    public static readonly Sfx LidOpen = Shared();
    public static readonly Sfx LidClose = Shared();
    public static readonly Sfx DoorOpen = Shared();
    public static readonly Sfx DoorClose = Shared();
    public static readonly Sfx DoorSlide = Shared();
    public static readonly Sfx WoodSlide = Shared();
    public static readonly Sfx MetalSlide = Shared();
    public static readonly Sfx StoneSlide = Shared();
    public static readonly Sfx SlideShort = Shared();

    // Things that knock, fall and break
    public static readonly Sfx WoodKnock = Shared();
    public static readonly Sfx MetalClank = Shared();
    public static readonly Sfx MetalTink = Shared();
    public static readonly Sfx MetalDrop = Shared();
    public static readonly Sfx WoodDrop = Shared();
    public static readonly Sfx Bump = Shared();
    public static readonly Sfx Slam = Shared();
    public static readonly Sfx Place = Shared();
    public static readonly Sfx GlassTap = Shared();
    public static readonly Sfx GlassCrack = Shared();
    public static readonly Sfx GlassBreak = Shared();
    public static readonly Sfx PotBreak = Shared();
    public static readonly Sfx Explosion = Shared();

    // Soft things and air
    public static readonly Sfx Cloth = Shared();
    public static readonly Sfx Paper = Shared();
    public static readonly Sfx Leaves = Shared();
    public static readonly Sfx Whoosh = Shared();
    public static readonly Sfx Pop = Shared();
    /// <summary>
    /// A plain effect at effects/Squeak, apart from the mouse's spoken squeaks below, which have
    /// their own folder and bus.
    /// </summary>
    public static readonly Sfx Squeak = Shared();
    public static readonly Sfx Footstep = Shared();
    public static readonly Sfx Steam = Shared();

    // Machines and electricity
    public static readonly Sfx MotorShort = Shared();
    /// <summary>
    /// Plays once, however long it is; for a motor that runs until it is stopped, use MotorLoop.
    /// </summary>
    public static readonly Sfx MotorLong = Shared();
    public static readonly Sfx Servo = Shared();
    public static readonly Sfx Hydraulic = Shared();
    public static readonly Sfx Gears = Shared();
    public static readonly Sfx Chain = Shared();
    public static readonly Sfx PowerUp = Shared();
    public static readonly Sfx PowerDown = Shared();
    public static readonly Sfx Spark = Shared();
    public static readonly Sfx Zap = Shared();
    /// <summary>
    /// From here to the end of the group the sounds loop, while those above play once. A looping
    /// sound does not end by itself, so whoever starts one must also stop it.
    /// </summary>
    public static readonly Sfx Static = Shared(loops: true);
    public static readonly Sfx MotorLoop = Shared(loops: true);
    public static readonly Sfx ElectricHum = Shared(loops: true);
    public static readonly Sfx ElectricArcs = Shared(loops: true);
    public static readonly Sfx LaserHum = Shared(loops: true);
    public static readonly Sfx ClockTicking = Shared(loops: true);

    // Water and fire
    public static readonly Sfx Drip = Shared();
    public static readonly Sfx Splash = Shared();
    public static readonly Sfx Pour = Shared();
    public static readonly Sfx Gurgle = Shared();
    public static readonly Sfx Douse = Shared();
    /// <summary>
    /// The water sounds divide here: Drip to Douse are single events, and Trickle to Fire are
    /// steady and loop.
    /// </summary>
    public static readonly Sfx Trickle = Shared(loops: true);
    public static readonly Sfx WaterRunning = Shared(loops: true);
    public static readonly Sfx Shower = Shared(loops: true);
    public static readonly Sfx Bubbling = Shared(loops: true);
    public static readonly Sfx Fire = Shared(loops: true);

    // Signals to the player
    public static readonly Sfx Chime = Shared();
    public static readonly Sfx Bell = Shared();
    public static readonly Sfx Solved = Shared();
    public static readonly Sfx Reveal = Shared();
    public static readonly Sfx Suspense = Shared();

    // Trevor the mouse, wherever he is tapped: a squeak of words is said, and heard as a voice
    public static readonly Sfx TrevorOhISay = new("trevor/Squeak1", Said: true);
    /// <summary>
    /// Built by hand because the field's name tells the words and the file is only numbered, so
    /// Shared would look for the wrong path. Said sends it to Voices, and it plays once.
    /// </summary>
    public static readonly Sfx TrevorWhoMe = new("trevor/Squeak2", Said: true);

    // Ambiences
    /// <summary>
    /// The chord under a screen with no music of its own: the chapter card, the tutorial, an end screen after its
    /// outro. It is played as music, at the
    /// menus' loudness, and not as a bed under something else.
    /// </summary>
    public static readonly Sfx Hold = new("interface/Hold", Loops: true);
    /// <summary>
    /// Ambiences made by Shared go to Beds, unlike Hold, which the chapter card puts on Music by
    /// passing the bus itself.
    /// </summary>
    public static readonly Sfx Sea = Shared(loops: true);
    public static readonly Sfx Wind = Shared(loops: true);
    public static readonly Sfx Crickets = Shared(loops: true);
    public static readonly Sfx Garden = Shared(loops: true);
    public static readonly Sfx RoomTone = Shared(loops: true);
    public static readonly Sfx MachineRoom = Shared(loops: true);
    public static readonly Sfx Grotto = Shared(loops: true);

    /// <summary>
    /// The compiler fills in name with the member that makes the call, which for a field's
    /// initialiser is the field. Leave that argument out: a string passed there would replace the
    /// field's name in the path.
    /// </summary>
    static Sfx Shared(bool loops = false, [CallerMemberName] string name = "") => new($"effects/{name}", loops);
}
