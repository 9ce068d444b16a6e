namespace Zenmark.World;

/// <summary>The key to the drawers on the landing, which the cat sits on: brass, with a paw for a bow.</summary>
public static class DrawerKey
{
    /// <summary>0.14 long and centred, with its bow toward -x and its faces toward ±z.</summary>
    public static void Model(Builder b) => b.Key(Brass.Glowing(.25), bow: Sign.Paw);
}
