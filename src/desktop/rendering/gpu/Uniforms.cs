/*
 * Turns one view of the scene and its chosen lights into shader uniforms, through extension
 * methods that return the pass so that calls chain. SetLight gathers the lamps and shadow tiles
 * into stack arrays, one Vector4 or matrix to an entry, then sends them after the camera, which it
 * sets itself through SetCamera.
 */
namespace Zenmark.Desktop;

/// <summary>Hands the camera and the lights to a shader.</summary>
static class Uniforms
{
    /// <summary>
    /// The third number of "planes" is a flag: 1 for an orthographic view, 0 otherwise.
    /// </summary>
    public static Pass SetCamera(this Pass pass, in View view) =>
        pass.Set("camera", view.Right, view.Up, view.Forward, view.Eye)
            .Set("planes", new Vector4(view.Near, view.Far, view.IsOrthographic ? 1 : 0, 0));

    public static Pass SetLight(this Pass pass, Survey survey, Target atlas)
    {
        var (view, lamps, tiles) = (survey.View, survey.Lamps.Chosen, survey.Shadows.InUse);
        var mood = view.Mood;
        // The shader's first tile is the sun's; one that does not shine keeps an empty place there, and is never read.
        int first = survey.Shadows.SunShines ? 0 : 1;
        // The lamp arrays have a fixed length, so more than Lamps.Most chosen lamps would throw in
        // the loop below.
        Span<Vector4> places = stackalloc Vector4[Lamps.Most],
            colours = stackalloc Vector4[Lamps.Most],
            cones = stackalloc Vector4[Lamps.Most],
            strengths = stackalloc Vector4[Lamps.Most],
            areas = stackalloc Vector4[first + tiles.Count];
        Span<Matrix4x4> clips = stackalloc Matrix4x4[first + tiles.Count];
        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            (places[i], colours[i]) = (new(lamp.Place, lamp.Range), new(lamp.Colour, lamp.Spill));
            // The cone's angle goes as its cosine, which falls as the cone widens: 60 degrees
            // gives 0.5.
            cones[i] = new(lamp.Direction, MathF.Cos(lamp.Cone * Maths.ToRadians));
            strengths[i] = new(lamp.ShadowStrength);
        }
        // Without the sun, two tiles fill entries 1 and 2 of three. A tile at X 512 of size 512
        // needs an atlas at least 1024 wide.
        for (int i = 0; i < tiles.Count; i++)
            (clips[first + i], areas[first + i]) = (
                tiles[i].Clip,
                // Every tile of an atlas not yet needed reads its one texel.
                atlas.Width
                    >= tiles[i].X + tiles[i].Size
                && atlas.Height >= tiles[i].Y + tiles[i].Size
                    ? new(tiles[i].X, tiles[i].Y, tiles[i].Size, tiles[i].Size)
                    : default
            );

        // The lamp arrays are sent at full length; only the first lightCount entries were filled
        // above.
        return pass.SetCamera(view)
            .Set("skyColours", mood.Sky)
            .Set("disc", mood.Disc.Normalised(), mood.DiscColour)
            .Set("key", mood.Key.Normalised(), mood.KeyColour)
            .Set("ambient", mood.Below * view.Ambient, mood.Above * view.Ambient)
            .Set("fog", mood.Fog)
            .Set("stars", mood.Stars)
            .Set("shadowSpan", view.ShadowSpan)
            .SetInt("lightCount", lamps.Count)
            .SetInt("shadowCount", survey.Lamps.WithShadows)
            .Set("lightPlace", places)
            .Set("lightColour", colours)
            .Set("lightCone", cones)
            .Set("shadowStrength", strengths)
            .Set("shadowClip", clips)
            .Set("shadowTile", areas)
            .Texture("shadows", 4, atlas.Depth);
    }
}
