/*
 * Gives fourteen piano keys a note each, climbing the white keys from D4 to C6 without a gap. The
 * key methods only name their pitch; Note does the playing, so a change of length or loudness
 * belongs there.
 */
namespace Zenmark.Stage;

/// <summary>The player piano's keys, left to right.</summary>
[Recipes("readingroom")]
static class ReadingRoomRecipes
{
    public static Wave Key1() => Note("D4");

    public static Wave Key2() => Note("E4");

    public static Wave Key3() => Note("F4");

    public static Wave Key4() => Note("G4");

    public static Wave Key5() => Note("A4");

    public static Wave Key6() => Note("B4");

    public static Wave Key7() => Note("C5");

    public static Wave Key8() => Note("D5");

    public static Wave Key9() => Note("E5");

    public static Wave Key10() => Note("F5");

    public static Wave Key11() => Note("G5");

    public static Wave Key12() => Note("A5");

    public static Wave Key13() => Note("B5");

    public static Wave Key14() => Note("C6");

    /// <summary>
    /// At tempo 120 the /4 lasts one second, and the fade covers the remaining half-second. A
    /// fade-in of 0 keeps the strike sharp.
    /// </summary>
    static Wave Note(string name) => Score.Play($"tempo 120\n1 0 92 64 : {name}/4").Lasting(1.5).Fade(0, .5).Level(.45);
}
