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
}
