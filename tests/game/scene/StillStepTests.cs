using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>What runs every step while nobody touches the game makes no garbage, which would stutter a still view.</summary>
public class StillStepTests
{
    [Theory]
    [InlineData(SceneType.Loungeroom)]
    [InlineData(SceneType.Foyer)]
    public void A_still_view_allocates_nothing_in_its_steps(SceneType location)
    {
        using var p = TestGame.At(location);
        Runtime.Current.Advance(5);
        Assert.Empty(Allocating(Runtime.Current.Step));
    }

    /// <summary>
    /// The briefcase room's lamps flash at random with tweens of their own, so its bolt ring is held to this alone: its
    /// plate turns under a pointer resting on a button, and the button under the pointer is sought at every step.
    /// </summary>
    [Fact]
    public void The_bolt_ring_allocates_nothing_as_it_turns_under_a_resting_pointer()
    {
        using var p = TestGame.At(
            SceneType.Briefcase,
            chapter: 3,
            done: [PuzzleType.Briefcase_LockedCase, SimpleType.Briefcase_CaseTop, SimpleType.Briefcase_RotatingLockLid]
        );
        var ring = (PuzzleBoltLock)p.Reach(PuzzleType.Briefcase_RotatingLock);
        p.MoveTo(Player.PixelOf(ring.Buttons[4].Node.Position));
        p.Wait(.1);
        Assert.Single(ring.Aims, aim => aim.IsActive);
        Assert.Empty(Allocating(ring.OnEveryFrame));
    }

    /// <summary>
    /// The steps that allocate, with collections among them: some of what the runtime caches is held weakly, so code
    /// that leans on it allocates only after a collection, and would otherwise pass here and stutter under load.
    /// </summary>
    static List<(int Step, long Bytes)> Allocating(Action step)
    {
        var allocating = new List<(int, long)>(300);
        for (int i = 0; i < 300; i++)
        {
            if (i % 100 == 50)
                GC.Collect();
            long before = GC.GetAllocatedBytesForCurrentThread();
            step();
            if (GC.GetAllocatedBytesForCurrentThread() - before is var bytes and > 0)
                allocating.Add((i, bytes));
        }
        return allocating;
    }
}
