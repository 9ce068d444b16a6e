namespace Zenmark.World;

/// <summary>The card that opens the hatch over the water main.</summary>
public static class Keycard
{
    /// <summary>0.17 by 0.11, centred and facing -z.</summary>
    public static void Model(Builder b)
    {
        b.Extrude(Cream.Glossy(.4), Paths.Rectangle(.17, .11, .012), .005, .001);
        using (b.Group(z: -.005))
        {
            b.Patch(Teal, Paths.Rectangle(.17, .024).Moved(0, .028));
            b.Patch(Mustard, Paths.Rectangle(.036, .028, .005).Moved(-.048, -.02));
            b.Sign(Petrol, Sign.Drop, .05, .04, -.019);
        }
    }
}
