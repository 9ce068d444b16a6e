namespace Zenmark.World;

/// <summary>The key to the panel in the reading room's couch: steel, with a red jewel that blinks in its bow.</summary>
public static class CouchKey
{
    /// <summary>0.14 long and centred, with its bow toward -x and its face toward -z. The jewel is slot 0.</summary>
    public static void Model(Builder b)
    {
        b.Key(Steel.Glowing(.15), bow: Sign.Diamond);
        b.Egg(RedLamp.Glossy(.8), .024, .03, .022).At(-.042, 0, 0).Slot();
    }
}
