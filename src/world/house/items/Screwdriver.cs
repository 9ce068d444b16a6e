namespace Zenmark.World;

/// <summary>The screwdriver that was stuck in the gramophone's horn.</summary>
public static class Screwdriver
{
    /// <summary>0.28 long and centred, with its tip toward +x.</summary>
    public static void Model(Builder b)
    {
        var grip = Hex(0x30b0b0).Glossy(.7).Glowing(.12);
        b.Turned(grip, 16, 0, -.14, .025, -.14, .025, -.05, .014, -.03, .022, -.012, 0, -.01).Turn(z: -90);
        for (int i = 0; i < 6; i++)
            b.Tube(Ink, .004, V(-.12, .0215, 0), V(-.06, .0215, 0)).Turn(i * 60);
        b.Rod(Brass, .01, V(-.014, 0, 0), V(.008, 0, 0));
        b.Rod(Steel, .0055, V(0, 0, 0), V(.11, 0, 0));
        b.Extrude(Steel, Paths.Mirrored(.005, .1, .011, .118, .007, .14), .005, .001).Turn(z: -90).At(0, 0, .0025);
    }
}
