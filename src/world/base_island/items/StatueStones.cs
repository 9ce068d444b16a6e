namespace Zenmark.World;

/// <summary>
/// The two stones missing from the keeper's statue on the cliff path: the finial that crowns it and a lifted corner of
/// its third eave. Each is modelled where it sits on the statue, and the same model lies wherever it is found.
/// </summary>
public static class StatueStones
{
    public static readonly Paint Granite = Hex(0x6c6862);

    /// <summary>A turned granite spire, standing on the origin.</summary>
    public static void Finial(Builder b) => b.Lathe(Granite * 1.05, 12, .05, 0, .07, .08, .04, .18, .06, .22, 0, .3);

    /// <summary>A corner block of an eave, its upper edge lifted, centred on the origin.</summary>
    public static void EaveCorner(Builder b)
    {
        b.Box(Granite * .9, .13, .07, .13, .015);
        b.Box(Granite * .8, .1, .025, .1, .01).Turn(0, 45, 8).At(.015, .045, -.015);
    }
}
