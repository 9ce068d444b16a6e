namespace Zenmark.World;

/// <summary>The coffee table's key: brass, with four of the table's tiles for a bow.</summary>
public static class TableKey
{
    /// <summary>0.14 long and centred, with its bow toward -x and its faces toward ±z.</summary>
    public static void Model(Builder b)
    {
        b.Key(Brass.Glowing(.15), bow: Sign.Square);
        foreach (var (x, y) in Props.Corners)
            b.Box((x == y ? Teal : Cream).Glossy(.7), .02, .02, .014, .002).At(-.042 + x * .0112, y * .0112, 0);
    }
}
