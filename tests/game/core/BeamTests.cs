/*
 * Checks light beams by building small optical set-ups from nodes, stepping the Runtime and
 * reading the end points of the drawn lines. Plate makes the surfaces that beams strike, and Drawn
 * attaches a line whose points and colour can be read back.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class BeamTests : BareStage
{
    static Line Drawn(Node node)
    {
        node.Add(new RayDraw { fadeRay = true });
        return node.Add<Line>();
    }

    static Node Plate(Vector3 at, float yaw)
    {
        var node = new Node("Plate") { LocalPosition = at, LocalEuler = new(0, yaw, 0) };
        // The box reaches from z -0.01 to 0, so its front face passes through the node's position
        // and hits land on round coordinates.
        node.Add(new HitBox { Centre = new(0, 0, -.005f), Size = new(1, 1, .01f) });
        node.Add<RayListener>();
        return node;
    }

    [Fact]
    public void A_beam_is_mirrored_split_and_drawn_until_its_source_goes_out()
    {
        var lamp = new Node("Lamp").Add(new RayEmitter { intensity = .9f });
        // Yaw 135 gives the normal (0.71, 0, -0.71), which turns a beam along +Z into one along
        // +X, straight at the splitter.
        var mirror = Plate(new(0, 0, 4), 135);
        mirror.Add(new RayRefractor { reflectForwardOnly = true });
        var splitter = Plate(new(2, 0, 4), 270);
        Node[] outlets = [.. Enumerable.Range(0, 3).Select(i => new Node { LocalPosition = new(9, i, 0) })];
        splitter.Add(new RayMultiplicator { directions = outlets, divideIntensity = true });
        splitter.Add<RayLog>();
        Line[] lines = [Drawn(lamp.Node), Drawn(mirror), .. outlets.Select(Drawn)];

        Run.Step();
        Run.Step();
        Assert.All(lines, line => Assert.True(line.Enabled));
        AssertNear(new(2, 0, 4), lines[1].Points[1]);
        // Index 4 is the third outlet, after lamp and mirror. Its beam is 4 long after legs of 4
        // and 2, making 10 in all.
        AssertNear(new(9, 2, 4), lines[4].Points[1]);
        // Dividing 0.9 over three outlets leaves 0.3, which the line's alpha scales by 0.4.
        Assert.Equal(.4f * .3f, lines[4].StartColour.A, 1e-3);

        lamp.Enabled = false;
        Run.Advance(.1f);
        Assert.All(lines, line => Assert.False(line.Enabled));
        // Both plates share a name, but only the splitter carries a RayLog.
        Assert.Equal(["Stay - Plate", "Enter - Plate", "Stay - Plate", "Exit - Plate"], Logged);
    }

    [Fact]
    public void Facing_mirrors_that_add_range_do_not_hang_the_game()
    {
        new Node().Add<RayEmitter>();
        Plate(new(0, 0, 1), 180).Add(new RayRefractor { rangeFactor = 2 });
        var far = Plate(new(0, 0, -1), 0);
        far.Add<RayRefractor>();
        var line = Drawn(far);
        // Returning from this step is part of the check, since the two plates reflect the beam
        // back and forth.
        Run.Step();
        AssertNear(Vector3.UnitZ, line.Points[1]);
    }
}
