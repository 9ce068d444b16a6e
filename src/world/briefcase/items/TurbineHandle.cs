namespace Zenmark.World;

/// <summary>A crank handle: a brass arm with a square eye and a red knob.</summary>
public static class TurbineHandle
{
    /// <summary>The middle of the knob, from the eye.</summary>
    public static readonly Vector3 Knob = V(0, .075, -.26);

    /// <summary>Lying flat with its eye on the origin and its arm toward -z.</summary>
    public static void Model(Builder b)
    {
        using (b.Group(pitch: 90))
        {
            b.Extrude(Brass, Paths.Circle(.068, 20), .035, .008, Paths.Rectangle(.056, .056));
            b.Extrude(Brass, Paths.Mirrored(.036, -.05, .024, -.22, .046, -.25, .03, -.3), .028, .007);
        }
        b.Turned(Red.Glossy(.8), 16, .02, .025, .028, .05, .062, .075, .058, .115, 0, .128).At(0, 0, Knob.Z);
    }
}
