using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Every touch that a location takes is heard: the object's own sound, or else the soft cue.</summary>
public sealed class TouchCueTests
{
    const string Cue = "interface/Touch";

    [Fact]
    public void A_fern_that_only_speaks_gets_the_cue_and_a_keypad_button_its_own_beep()
    {
        using var p = TestGame.At(SceneType.Doorway, holding: [CollectableType.Doorway_KeypadKey]);
        List<string> heard = [];
        Listener.Heard += sound => heard.Add(sound.Node.Name);

        p.Tap(SimpleType.Doorway_FernLeft);
        p.Wait(.3);
        Assert.Contains(Cue, heard);
        Assert.NotEmpty(p.Lines);

        p.Use(CollectableType.Doorway_KeypadKey, on: SimpleType.Doorway_KeypadLock);
        p.Reach(PuzzleType.Doorway_DoorwayKeypad);
        heard.Clear();
        p.Tap(p.Find<PuzzleDoorwayKeypad>().buttons[0], .3);
        Assert.Contains("effects/KeyBeep", heard);
        Assert.DoesNotContain(Cue, heard);
    }
}
