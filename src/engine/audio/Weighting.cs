namespace Zenmark.Engine;

/// <summary>The two filters of the ear's weighting (a shelf that lifts the treble and a cut below the bass), designed for the sample rate from their analogue prototypes.</summary>
public sealed class Weighting
{
    readonly Biquad shelf,
        cut;

    public Weighting(int rate)
    {
        const double ShelfHertz = 1681.974450955533,
            ShelfGainDb = 3.999843853973347,
            ShelfQ = .7071752369554196,
            CutHertz = 38.13547087602444,
            CutQ = .5003270373238773;

        double k = Math.Tan(Math.PI * ShelfHertz / rate),
            high = Math.Pow(10, ShelfGainDb / 20),
            band = Math.Pow(high, .4996667741545416),
            a0 = 1 + k / ShelfQ + k * k;
        shelf = new(
            (high + band * k / ShelfQ + k * k) / a0,
            2 * (k * k - high) / a0,
            (high - band * k / ShelfQ + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / ShelfQ + k * k) / a0
        );

        k = Math.Tan(Math.PI * CutHertz / rate);
        a0 = 1 + k / CutQ + k * k;
        cut = new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / CutQ + k * k) / a0);
    }

    public double Next(double sample) => cut.Next(shelf.Next(sample));
}

sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    double x1,
        x2,
        y1,
        y2;

    public double Next(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
