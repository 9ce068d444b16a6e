using Zenmark.World;
using static Zenmark.World.Space;

namespace Zenmark.Tests;

public sealed class HilltopTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_worn_track_lies_over_the_turf_from_the_lip_to_the_gate()
    {
        Model ground = null!;
        Scenes.Open("Hilltop", () => ground = new AerialSet().Root.Get<Model>()!);

        // Straight down onto its middle, the first thing met is the track, above the turf and the patches on it.
        for (double along = .02; along < 1; along += .04)
        {
            var middle = AerialSet.WayUp(along, .5);
            Assert.True(ground.Blocks(new(Metres(middle.X, middle.Y + 3, middle.Z), -Vector3.UnitY), out float down));
            double met = middle.Y + 3 - down / UnitsPerMetre,
                turf = AerialSet.Height(middle.X, middle.Z);
            Assert.True(
                met > turf + .035,
                $"At {along:0.00} of the way up the track lies {met - turf:0.000} m over the turf."
            );
        }
    }

    [Fact]
    public void The_stones_beside_the_way_up_stay_grey_in_the_violet_shade()
    {
        Model ground = null!;
        Scenes.Open("Hilltop", () => ground = new AerialSet().Root.Get<Model>()!);
        var sides = ground.Mesh!.Vertices.ToArray().Where(vertex => Math.Abs(vertex.Normal.Y) < .5).ToArray();

        // The old slab by the rope, the rocks beside the track and the largest of the heap below them: whatever faces
        // sideways there must not be bluer than it is green, or the sky's violet light on its shaded side turns it
        // purple.
        foreach (
            var (x, z, radius) in new[] { (-3.5, -10.0, .7), (-4.2, -8.2, .75), (-3.4, -8.9, .4), (-4.8, -10.8, .4) }
        )
        {
            var flanks = sides
                .Where(vertex =>
                    Math.Sqrt(
                        Math.Pow(vertex.Position.X / UnitsPerMetre - x, 2)
                            + Math.Pow(vertex.Position.Z / UnitsPerMetre - z, 2)
                    )
                    < radius * .8
                )
                .ToArray();
            Assert.NotEmpty(flanks);
            Assert.All(
                flanks,
                vertex =>
                    Assert.True(
                        vertex.Colour.G >= vertex.Colour.B,
                        $"The stone at ({x}, {z}) is {vertex.Colour} at {vertex.Position / UnitsPerMetre}."
                    )
            );
        }
    }
}
