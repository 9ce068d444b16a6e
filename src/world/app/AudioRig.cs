namespace Zenmark.World;

/// <summary>The audio manager with the sources of all music, button tones and jingles.</summary>
static class AudioRig
{
    const float ToneVolume = 1.25f;
    const float TouchCueVolume = 1.4f;

    public static AudioManager AddTo(Node node)
    {
        return node.Add(
            new AudioManager
            {
                musicIntro = Music("Intro", loop: true),
                musicOutro = Music("Outro"),
                musicTheme = Music("Theme", loop: true),
                musicAmbient1 = Music("Ambient1"),
                musicAmbient1_NoHarp = Music("Ambient1NoHarp"),
                musicAmbient2 = Music("Ambient2"),
                musicAmbient3 = Music("Ambient3"),
                musicDramatic = Music("Dramatic"),
                musicPercussionSuspenseBongosBass = Music("PercussionSuspenseBongosBass"),
                musicPercussionUpbeatConga = Music("PercussionUpbeatConga", loop: true),
                musicPercussionUpbeatBass = Music("PercussionUpbeatBass", loop: true),
                musicCh3Ambient1 = Music("Ch3Ambient1"),
                musicCh3Ambient2 = Music("Ch3Ambient2"),
                musicCh3Sparse1 = Music("Ch3Sparse1"),
                musicCh3ActionLoop = Music("Ch3ActionLoop", loop: true),
                musicCh5Intense = Music("Ch5Intense", loop: true),
                // The menus' tones stand over the menus' music, which is louder than play's; and the answer of last
                // resort must be heard over the loudest answer still ringing, dipped under it.
                buttonHighTone = Signal("ButtonHigh", ToneVolume),
                buttonLowTone = Signal("ButtonLow", ToneVolume),
                touchCue = Signal("Touch", TouchCueVolume),
                collectableCollected1 = Signal("Collected1"),
                collectableCollected2 = Signal("Collected2"),
                collectableCollected3 = Signal("Collected3"),
                collectableCollected4 = Signal("Collected4"),
                missionEvent = Signal("Mission"),
            }
        );

        Sound Music(string name, bool loop = false) => node.Sound(new Sfx($"music/{name}", loop));
        Sound Signal(string name, float volume = 1) => node.Sound(new Sfx($"interface/{name}"), volume);
    }
}
