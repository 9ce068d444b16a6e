namespace Zenmark.Engine;

/// <summary>The four kinds of sound that the mixer levels each by its own part of the loudness plan.</summary>
public enum Bus
{
    /// <summary>What the player's touches and the story's events make, and the menus' tones.</summary>
    Effects,

    /// <summary>What is said, and the soundtracks of films and cutscenes.</summary>
    Voices,

    Music,

    /// <summary>The loops that fill a place: wind, a fire, a room's hum.</summary>
    Beds,
}
