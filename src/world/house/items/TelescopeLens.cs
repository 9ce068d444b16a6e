namespace Zenmark.World;

/// <summary>The lens that the observatory's telescope lacks.</summary>
public static class TelescopeLens
{
    /// <summary>0.16 across and centred, facing -z.</summary>
    public static void Model(Builder b)
    {
        b.Ring(Brass, .064, .08, .03, .004).At(0, 0, .015);
        b.Around(32, 0, _ => b.Box(Brass * .8, .006, .005, .016, .001).At(0, .08, 0));
        b.Egg(Hex(0x58a8c8).Glossy(.95).Glowing(.3), .13, .13, .034).Fade(0xb8e8f0);
        b.Tube(Cream.Glowing(1.2), .004, Paths.Arc(0, 0, .046, .046, 105, 165, 8)).At(0, 0, -.012);
    }
}
