namespace Zenmark.World;

/// <summary>The gramophone's winding handle: a brass crank with a red grip.</summary>
public static class GramophoneHandle
{
    /// <summary>From the axle to the grip.</summary>
    public const double Throw = .14;

    /// <summary>Its axle stands out from the origin toward -z, and its arm points up.</summary>
    public static void Model(Builder b)
    {
        b.Box(Steel, .018, .018, .03, .003).At(0, 0, -.005);
        b.Rod(Brass, .011, Paths.Bent(.022, V(0, 0, -.01), V(0, 0, -.07), V(0, Throw, -.07), V(0, Throw, -.11)));
        b.Ring(Brass, 0, .022, .012).At(0, 0, -.02);
        b.Turned(Red, 18, 0, 0, .018, 0, .014, .02, .03, .055, .024, .085, 0, .088).Turn(-90).At(0, Throw, -.095);
    }
}
