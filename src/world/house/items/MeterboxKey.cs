namespace Zenmark.World;

/// <summary>The meter box's key, with its yellow tag.</summary>
public static class MeterboxKey
{
    /// <summary>0.14 long and centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b)
    {
        b.Key(Steel.Glowing(.2));
        b.Tube(Cream, .002, V(-.06, 0, 0), V(-.075, -.03, 0));
        using (b.Group(-.082, -.062, roll: -12))
        {
            b.Box(Mustard.Glowing(.2), .045, .075, .004, .002);
            b.Sign(Print, Sign.Lightning, .05, 0, 0, -.002, .001);
        }
    }
}
