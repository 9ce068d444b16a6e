namespace Zenmark.World;

/// <summary>The application's music and the sounds that belong to no location.</summary>
static class AudioRig
{
    public static AudioManager AddTo(Node node)
    {
        Sound Music(string name, bool loops = false) => node.Sound(new($"music/{name}", loops));
        Sound Signal(string name) => node.Sound(new($"interface/{name}"));

        return node.Add(
            new AudioManager
            {
                musicIntro = Music("Intro", loops: true),
                musicOutro = Music("Outro"),
                musicTheme = Music("Theme", loops: true),
                musicAmbient1 = Music("Ambient1"),
                musicAmbient1_NoHarp = Music("Ambient1NoHarp"),
                musicAmbient2 = Music("Ambient2"),
                musicAmbient3 = Music("Ambient3"),
                musicDramatic = Music("Dramatic"),
                musicPercussionSuspenseBongosBass = Music("PercussionSuspenseBongosBass"),
                musicPercussionUpbeatConga = Music("PercussionUpbeatConga", loops: true),
                musicPercussionUpbeatBass = Music("PercussionUpbeatBass", loops: true),
                musicCh3Ambient1 = Music("Ch3Ambient1"),
                musicCh3Ambient2 = Music("Ch3Ambient2"),
                musicCh3Sparse1 = Music("Ch3Sparse1"),
                musicCh3ActionLoop = Music("Ch3ActionLoop", loops: true),
                musicCh5Intense = Music("Ch5Intense", loops: true),
                buttonHighTone = Signal("ButtonHigh"),
                buttonLowTone = Signal("ButtonLow"),
                collectableCollected1 = Signal("Collected1"),
                collectableCollected2 = Signal("Collected2"),
                collectableCollected3 = Signal("Collected3"),
                collectableCollected4 = Signal("Collected4"),
                missionEvent = Signal("Mission"),
            }
        );
    }
}
