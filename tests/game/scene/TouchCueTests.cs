/*
 * Records the node name of each sound that Listener.Heard reports, then asserts on the names
 * collected. One test sets an object that only speaks against a button with its own beep; the
 * other sets a gripped crank against a press that lands on nothing.
 */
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
        // Drops the cue that the fern already caused, so that the last assertion judges the button
        // alone.
        heard.Clear();
        p.Tap(p.Find<PuzzleDoorwayKeypad>().buttons[0], .3);
        Assert.Contains("effects/KeyBeep", heard);
        Assert.DoesNotContain(Cue, heard);
    }

    [Fact]
    public void A_crank_gripped_is_heard_by_the_cue_over_its_loop_and_a_press_on_nothing_owes_no_cue()
    {
        using var p = TestGame.At(SceneType.Study, holding: [CollectableType.Foyer_GramophoneHandle]);
        p.Use(CollectableType.Foyer_GramophoneHandle, on: PuzzleType.Study_Gramophone);
        var gramophone = p.Find<PuzzleGramophone>();
        p.Reach(PuzzleType.Study_Gramophone);
        p.Until(() => p.Scene.AcceptsInput);
        List<string> heard = [];
        Listener.Heard += sound => heard.Add(sound.Node.Name);

        p.Press(Player.PixelOf(gramophone.handle.Position + Vector3.UnitX * .2f));
        p.Wait(.5);
        p.Release();
        p.Wait(.3);
        Assert.Contains("study/Crank", heard);
        Assert.Contains(Cue, heard);

        heard.Clear();
        // Kept from before the click: a press that something took would move this time on, so an
        // unchanged value shows that the click landed on nothing and the missing cue is not merely
        // late.
        float taken = p.Scene.TouchTakenAt;
        p.Click(new Vector2(ScreenTools.width / 2f, 4));
        p.Wait(.5);
        Assert.Equal(taken, p.Scene.TouchTakenAt);
        Assert.DoesNotContain(Cue, heard);
    }
}
