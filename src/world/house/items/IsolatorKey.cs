namespace Zenmark.World;

/// <summary>The key to the pool's isolator: a red paddle with a lightning sign, on a steel barrel.</summary>
public static class IsolatorKey
{
    /// <summary>0.19 long and centred, with its paddle toward -x and its faces toward ±z.</summary>
    public static void Model(Builder b)
    {
        b.Extrude(Red, Paths.Rectangle(.085, .13, .025), .024, .006).At(-.052, 0, .012);
        foreach (int side in Props.Sides)
            using (b.Group(-.054, yaw: 90 + side * 90))
                b.Sign(Mustard.Glowing(.4), Sign.Lightning, .085, z: -.012, depth: .003);
        b.Lathe(Steel, 16, 0, -.012, .021, -.012, .021, .008, .012, .014, .012, .092, 0, .095).Turn(z: -90);
        b.Box(Brass, .018, .046, .009, .003).At(.075, 0, 0);
    }
}
