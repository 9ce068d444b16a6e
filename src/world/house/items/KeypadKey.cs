namespace Zenmark.World;

/// <summary>The little brass key to the keypad's cover, with one of Ruby's red tassels.</summary>
public static class KeypadKey
{
    /// <summary>0.14 long and centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b)
    {
        b.Key(Brass.Glowing(.25));
        b.Hoop(RubyRed, .012, .0028).At(-.072, 0, 0);
        using (b.Group(-.082, roll: -35))
        {
            b.Ball(Brass, .008).At(0, -.004, 0);
            b.Lathe(RubyRed.Glowing(.2), 10, 0, -.055, .014, -.055, .009, -.02, .005, -.008);
        }
    }
}
