using Zenmark.Desktop;

namespace Zenmark.Stage;

/// <summary>
/// The bench's sound, as a player hears it: the card where one opens, and where none does SDL's stand-in device, which
/// takes the mixer's output at a card's pace, so that the memory and the share of a core measured include what decoding
/// and mixing the game's sound cost.
/// </summary>
static class BenchSound
{
    const string Said = "sound: ";

    /// <summary>The device that a part timed off the window plays through, which its loop in the window plays through too.</summary>
    public static AudioDevice? Device { get; private set; }

    /// <summary>Chooses the device for the whole process and says which it is.</summary>
    public static void Choose() =>
        Console.WriteLine(
            Said
                + AudioDevice.OpenWithStandIn() switch
                {
                    (_, true) =>
                        "no sound card opens, so SDL's stand-in device plays: sound is decoded and mixed as for a player",
                    (var driver, false) => $"played through SDL's {driver} driver",
                    null => "no sound device opens, so the game plays in silence and decodes no sound",
                }
        );

    /// <summary>Whether a line is the one that a part said again of the device, which the bench has said already.</summary>
    public static bool IsSaid(string line) => line.StartsWith(Said, StringComparison.Ordinal);

    /// <summary>Opens the device for a part that is not played in a window, once the game has booted, as the window does.</summary>
    public static void Open() => Device = new AudioDevice();
}
