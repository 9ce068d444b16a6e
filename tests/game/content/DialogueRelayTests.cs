/*
 * Checks that a DialogueRelay with a range of 2 and an offset of 2 speaks for two of the four
 * numbers it is given.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.SimpleCutsceneBriefcase;

namespace Zenmark.Tests;

public class DialogueRelayTests
{
    sealed class Responses() : DialogueRelay<CustomEvent>(range: 2, offset: 2);

    [Fact]
    public void A_relay_speaks_only_the_numbers_of_its_range()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3);
        var holder = p.Find<SimpleCutsceneBriefcase>();
        var relay = p.Scene.Node.Add(new Responses { subtitles = holder });
        p.Wait(3);
        // Lines spoken during the first three seconds are counted out, so the comparison covers
        // only what the relay's calls add.
        int heard = p.Lines.Count;

        for (int number = 0; number <= 3; number++)
        {
            relay.ShowDialogue(number);
            p.Wait(1);
        }

        Assert.Equal(
            [holder.Line(CustomEvent.TrialBeginsResponse), holder.Line(CustomEvent.TrialEndsResponse)],
            p.Lines[heard..]
        );
    }
}
