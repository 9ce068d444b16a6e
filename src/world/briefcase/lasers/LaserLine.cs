namespace Zenmark.World;

/// <summary>One of the three lasers: where its turret stands, and the colour and sign that its button and receptor share.</summary>
public sealed record LaserLine(double X, double Z, int DotNotch, Paint Colour, Sign Mark)
{
    public const double BeamHeight = .6,
        HatchSide = 1;

    public static readonly Vector3 Dot = V(0, BeamHeight, -BriefcaseSet.Half);

    public static readonly LaserLine Front = new(-1.875, 1.875, SceneBriefcase.FrontDotNotch, 0xffa020, Sign.Triangle),
        Left = new(3.125, -.625, SceneBriefcase.LeftDotNotch, 0x40e858, Sign.Circle),
        Right = new(-3.125, -3.125, SceneBriefcase.RightDotNotch, 0x4088ff, Sign.Square);

    public static readonly LaserLine[] All = [Front, Left, Right];

    public Vector3 At => V(X, BeamHeight, Z);

    public Opening Hatch => new(X, HatchSide, HatchSide, Z - HatchSide / 2);

    /// <summary>The heading at notch 0, chosen so that a whole number of notches on, the beam meets the dot.</summary>
    public double Bearing =>
        double.RadiansToDegrees(Math.Atan2(Dot.X - X, Dot.Z - Z)) - DotNotch * PuzzleBriefcaseLaserBase.NotchDegrees;

    /// <summary>Where the beam at notch 0 passes a distance short of its side wall.</summary>
    public Vector3 Home(double clear) =>
        At + Heading(Bearing, 0) * (float)((BriefcaseSet.Half - clear - Math.Abs(X)) / Math.Abs(Sin(Bearing)));

    /// <summary>A beam of light along a node's forward axis.</summary>
    public static Line Beam(Node pointer, Paint colour, float width) =>
        pointer.Add(
            new Line
            {
                StartWidth = width,
                EndWidth = width,
                Rounded = false,
                Enabled = false,
                Material = new()
                {
                    Blending = Blending.Additive,
                    Unlit = true,
                    Texture = Texture.Beam,
                    Colour = colour,
                    Glow = 3,
                },
            }
        );
}
