namespace Zenmark.World;

/// <summary>The key to the garage's toolbox, whose bow is an envelope like the one stamped on the lock.</summary>
public static class ToolboxKey
{
    /// <summary>0.14 long and centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b)
    {
        b.Key(Steel.Glowing(.15));
        b.Extrude(Red, Paths.Rectangle(.07, .06, .012), .016, .003).At(-.044, 0, .008);
        b.Sign(Cream, Sign.Envelope, .05, -.044, 0, -.008, .002);
    }
}
