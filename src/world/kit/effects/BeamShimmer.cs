namespace Zenmark.World;

/// <summary>
/// Makes the beams under a node waver in width and brightness a few times a second, as a laser through dusty air does.
/// It keeps each beam's own width and colour as the middle of its wavering.
/// </summary>
public sealed class BeamShimmer : Component
{
    const float PosesPerSecond = 8;
    const float WidthSwing = .25f,
        GlowLeast = .82f;

    readonly List<(Line Beam, float Start, float End, Colour Colour)> beams = [];
    float time;

    public override void OnFirstFrame()
    {
        foreach (var beam in Node.FindAll<Line>(includeInactive: true))
            beams.Add((beam, beam.StartWidth, beam.EndWidth, beam.StartColour));
    }

    public override void OnEveryFrame()
    {
        int last = (int)(time * PosesPerSecond);
        time += Node.Scene.Delta;
        int pose = (int)(time * PosesPerSecond);
        if (pose == last)
            return;

        for (int i = 0; i < beams.Count; i++)
        {
            var (beam, start, end, colour) = beams[i];
            if (!beam.Node.IsActive)
                continue;
            float wave = MathF.Sin(pose * (.9f + i * .13f) + i * 1.7f) * .6f + MathF.Sin(pose * 2.3f + i * 3) * .4f;
            float width = 1 + wave * WidthSwing;
            beam.StartWidth = start * width;
            beam.EndWidth = end * width;
            beam.StartColour = beam.EndColour = colour * float.Lerp(GlowLeast, 1, (wave + 1) / 2);
        }
    }
}
