namespace Zenmark.World;

/// <summary>
/// A sound in assets/audio, by folder and name: a shared effect, or a location's own, as <c>new("pool/Drain")</c>.
/// One that is <paramref name="Said"/> is a line someone speaks, as a call on a loudspeaker.
/// </summary>
public readonly partial record struct Sfx(string Name, bool Loops = false, bool Said = false)
{
    public SoundClip Clip => SoundClip.At($"audio/{Name}.ogg");

    /// <summary>
    /// Music by its folder; what is said is a voice, as a film's sounds are; any other loop is a bed, and the rest are
    /// effects.
    /// </summary>
    public Bus Bus =>
        Name.StartsWith("music/") ? Bus.Music
        : Said ? Bus.Voices
        : Loops ? Bus.Beds
        : Bus.Effects;
}

public static class SoundSources
{
    /// <summary>Gives a node a source of the sound, on a child of its own. With <paramref name="autoPlay"/> it sounds whenever the node is on.</summary>
    public static Sound Sound(
        this Node node,
        Sfx sfx,
        float volume = 1,
        bool? loop = null,
        bool autoPlay = false,
        float pitch = 1,
        Bus? bus = null
    ) =>
        node.Child(sfx.Name)
            .Add(
                new Sound
                {
                    Clip = sfx.Clip,
                    Volume = volume,
                    Pitch = pitch,
                    Loop = loop ?? sfx.Loops,
                    Bus = bus ?? (sfx with { Loops = loop ?? sfx.Loops }).Bus,
                    PlaysWhenSwitchedOn = autoPlay,
                }
            );
}
