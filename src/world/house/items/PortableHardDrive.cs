namespace Zenmark.World;

/// <summary>The portable hard drive that is ordered by telephone: an orange case with a reel window and a short lead.</summary>
public static class PortableHardDrive
{
    /// <summary>0.12 by 0.17 and centred, with its face toward -z and its lead at the top.</summary>
    public static void Model(Builder b)
    {
        b.Extrude(Ink, Paths.Rectangle(.125, .175, .02), .022, .005).At(0, 0, .016);
        b.Extrude(Orange.Glossy(.5), Paths.Rectangle(.113, .163, .016), .03, .005).At(0, 0, .015);
        b.Ring(Steel, 0, .042, .004).At(0, .022, -.015);
        b.Ring(Ink, 0, .011, .007).At(0, .022, -.015);
        b.Box(Cream, .06, .02, .003, .001).At(-.012, -.052, -.015);
        b.Ball(GreenLamp, .005).At(.036, -.052, -.015);
        b.Rod(Ink, .005, Paths.Rounded([V(0, .08, 0), V(0, .125, 0), V(.08, .115, 0), V(.085, .06, 0)]));
        b.Box(Ink, .022, .034, .014, .004).At(.085, .05, 0);
        b.Box(Steel, .015, .02, .007, .001).At(.085, .025, 0);
    }
}
