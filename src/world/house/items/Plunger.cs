namespace Zenmark.World;

/// <summary>A sink plunger with a red cup.</summary>
public static class Plunger
{
    /// <summary>0.55 high, standing on its cup.</summary>
    public static void Model(Builder b)
    {
        b.Turned(Red.Glossy(.4), 28, .1, 0, .105, .02, .09, .08, .04, .115, .028, .16, 0, .16);
        b.Hoop(Red * .8, .1, .01).At(0, .01, 0);
        b.Limb(Hex(0xd0a068).Glossy(.4), (0, .14, 0, .017), (0, .4, 0, .016), (0, .53, 0, .023));
    }
}
