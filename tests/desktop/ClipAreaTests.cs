using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class ClipAreaTests
{
    static readonly Matrix4x4 Lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, .05f, 40);

    /// <summary>
    /// The nearest depth at which rays through a grid of the picture, its edges and corners among them, meet a box;
    /// +infinity if none does. Each hit is a point of the box in sight, so nothing seen of it is nearer than the truth.
    /// </summary>
    static float NearestHit(in Bounds box, in Matrix4x4 toClip)
    {
        Matrix4x4.Invert(toClip, out var fromClip);
        Vector3 Unseen(float x, float y, float z)
        {
            var point = Vector4.Transform(new Vector4(x, y, z, 1), fromClip);
            return point.AsVector3() / point.W;
        }
        float nearest = float.PositiveInfinity;
        for (int i = 0; i <= 64; i++)
        for (int j = 0; j <= 36; j++)
        {
            float x = i / 32f - 1,
                y = j / 18f - 1;
            Vector3 from = Unseen(x, y, -1),
                along = Unseen(x, y, 1) - from;
            // Where the ray enters the box's slabs, from the near plane on.
            float enters = 0,
                leaves = 1;
            for (int axis = 0; axis < 3; axis++)
            {
                float a = (box.Min[axis] - from[axis]) / along[axis],
                    b = (box.Max[axis] - from[axis]) / along[axis];
                (enters, leaves) = (MathF.Max(enters, MathF.Min(a, b)), MathF.Min(leaves, MathF.Max(a, b)));
            }
            if (enters <= leaves)
            {
                var seen = Vector4.Transform(from + along * enters, toClip);
                nearest = MathF.Min(nearest, seen.Z / seen.W);
            }
        }
        return nearest;
    }

    /// <summary>
    /// What the backdrop lights besides the sky, the sea, is lit only as near as its box comes in sight: found farther
    /// than it is, the sea would go unlit where it is nearest, beneath a window or round the eye. Both ways of finding it
    /// round a box kilometres wide, so they agree to within what the pipeline leaves for that.
    /// </summary>
    [Fact]
    public void A_box_is_as_near_as_the_part_of_it_in_sight()
    {
        (string Name, Vector3 Eye, Vector3 Forward, Bounds Box)[] cases =
        [
            // The sea to the horizon, from a window three metres above it: its box reaches far behind the eye.
            ("the sea below", new(0, 3, 0), Vector3.UnitZ, new(new(-3500, -1, -3500), new(3500, 0, 3500))),
            (
                "the sea looked down on",
                new(2, 1.5f, -1),
                Vector3.Normalize(new(.3f, -1, .5f)),
                new(new(-3500, -1, -3500), new(3500, 0, 3500))
            ),
            ("a crate ahead", new(0, 1, 0), Vector3.UnitZ, new(new(-.3f, .5f, 2), new(.4f, 1.2f, 2.6f))),
            ("a crate ahead and to the side", new(0, 1, 0), Vector3.UnitZ, new(new(1.2f, .5f, 2), new(3, 1.2f, 2.6f))),
            ("a room round the eye", new(0, 1, 0), Vector3.UnitZ, new(new(-4, 0, -4), new(4, 3, 4))),
            ("a crate behind", new(0, 1, 0), Vector3.UnitZ, new(new(-.3f, .5f, -2.6f), new(.4f, 1.2f, -2))),
            ("a crate beside, out of sight", new(0, 1, 0), Vector3.UnitZ, new(new(6, .5f, 1), new(7, 1.2f, 1.6f))),
        ];
        var found = cases.Select(c =>
        {
            var toClip = View.ToClip(c.Eye, c.Forward, Lens);
            return (c.Name, Seen: ClipArea.NearestSeen(c.Box, toClip), Hit: NearestHit(c.Box, toClip));
        });

        Assert.All(
            found,
            c =>
                Assert.True(
                    c.Hit == float.PositiveInfinity
                        ? c.Seen == c.Hit
                        : c.Seen <= c.Hit + 5e-5f && c.Seen > c.Hit - 1e-3f,
                    $"{c.Name}: {c.Seen} against {c.Hit} hit"
                )
        );
    }
}
