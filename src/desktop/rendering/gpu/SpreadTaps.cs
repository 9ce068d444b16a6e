namespace Zenmark.Desktop;

/// <summary>
/// A blur spread over a larger one reads it at four taps round each pixel, each between the four texels nearest it.
/// Spread twice, from a blur four times smaller through one twice smaller, those taps come, along each side, to a few
/// texels of the smallest with the weights that both spreads give them: so a pass can read the smallest straight,
/// rather than wait for the one between to be spread, and take the same light. Neighbouring texels are read in pairs,
/// each pair by one tap between them that weighs them as they should be.
/// </summary>
static class SpreadTaps
{
    /// <summary>The most pairs that a pixel's taps come to along a side: the texels reached are never more than six.</summary>
    public const int Pairs = 3;

    /// <summary>
    /// For each pixel along a side of a picture, the pairs of texels that two spreads reach along that side of the
    /// picture four times smaller, through the one between: the texel between each pair where the tap lies, counted
    /// from the side's start, and the pair's weight, none for a pair that is not needed.
    /// </summary>
    /// <param name="taps">Room for <see cref="Pairs"/> for each pixel of the side.</param>
    /// <returns>How many pairs the pixel that needs most has.</returns>
    public static int Along(int side, int between, int far, Span<(float At, float Weight)> taps)
    {
        // Room for the texels round the pixel's middle that the two spreads may reach, three on either side, and for
        // the pairs that begin among them.
        const int Room = 12;
        Span<float> reached = stackalloc float[Room];
        Span<(int Texel, float Weight)> near = stackalloc (int, float)[4],
            farther = stackalloc (int, float)[4];
        int most = 0;
        for (int pixel = 0; pixel < side; pixel++)
        {
            reached.Clear();
            int first = Math.Max(0, (int)MathF.Floor((pixel + 0.5f) / side * far) - Room / 2),
                last = first;
            foreach (var (texel, weight) in near[..Spread(pixel, side, between, near)])
            foreach (var (farTexel, farWeight) in farther[..Spread(texel, between, far, farther)])
            {
                reached[farTexel - first] += weight * farWeight;
                last = Math.Max(last, farTexel);
            }
            // The pairs begin at the first texel reached.
            int start = 0;
            while (reached[start] == 0)
                start++;
            most = Math.Max(most, (last - first - start + 2) / 2);
            for (int pair = 0; pair < Pairs; pair++)
            {
                int at = start + 2 * pair;
                float one = reached[at],
                    next = reached[at + 1],
                    sum = one + next;
                taps[pixel * Pairs + pair] = (first + at + 0.5f + (sum > 0 ? next / sum : 0), sum);
            }
        }
        return most;
    }

    /// <summary>
    /// The texels of a picture that a spread into a picture of another size reads for one of its pixels along a side,
    /// and their weights: two taps three quarters of a texel either side of the pixel's middle, each held within the
    /// picture's outer texels and read between the two nearest.
    /// </summary>
    /// <returns>How many of the texels it wrote.</returns>
    static int Spread(int pixel, int side, int read, Span<(int Texel, float Weight)> texels)
    {
        const float Offset = 0.75f;
        float middle = (pixel + 0.5f) / side * read;
        int count = 0;
        foreach (float tap in (ReadOnlySpan<float>)[middle - Offset, middle + Offset])
        {
            float at = Math.Clamp(tap, 0.5f, read - 0.5f) - 0.5f;
            int below = (int)MathF.Floor(at);
            float above = at - below;
            texels[count++] = (below, (1 - above) / 2);
            if (above > 0)
                texels[count++] = (below + 1, above / 2);
        }
        return count;
    }
}
