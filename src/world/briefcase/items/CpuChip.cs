namespace Zenmark.World;

/// <summary>A processor on a green wafer, with brass legs.</summary>
public static class CpuChip
{
    public const double Side = .09;

    /// <summary>Centred, facing the viewer, with its back on z = 0.</summary>
    public static void Model(Builder b)
    {
        b.Extrude(Green, Paths.Rectangle(Side, Side, .006), .012, .002);
        b.Extrude(Steel, Paths.Rectangle(.056, .056, .006), .02, .004);
        b.Sign(RubyRed, Sign.Diamond, .038, 0, 0, -.02, .002);
        b.Around(4, 0, _ => b.Row(5, .016, _ => b.Box(Brass, .008, .022, .006, .001).At(0, Side / 2, -.012)));
    }
}
