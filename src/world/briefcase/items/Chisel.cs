namespace Zenmark.World;

/// <summary>A mason's chisel with a red grip.</summary>
public static class Chisel
{
    /// <summary>0.36 long, centred, with its edge down and its face toward -z.</summary>
    public static void Model(Builder b)
    {
        b.Turned(Red, 16, 0, .01, .03, .01, .022, .07, .032, .14, .026, .165, 0, .165);
        b.Disc(Brass, .026, .022).At(0, -.005, 0);
        b.Disc(Steel, .024, .018).At(0, .162, 0);
        b.Extrude(Steel, Paths.Mirrored(0, 0, .012, 0, .012, -.08, .034, -.13, .036, -.18, 0, -.18), .014, .005)
            .At(0, 0, .007);
    }
}
