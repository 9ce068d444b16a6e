namespace Zenmark.World;

/// <summary>A roll of punched paper for the player piano.</summary>
public static class PianolaRoll
{
    public const double Length = .3,
        Radius = .034;

    /// <summary>Centred and lying along x, with its holes toward -z.</summary>
    public static void Model(Builder b)
    {
        b.Disc(Cream.Glowing(.15), Radius, Length).Turn(z: 90).At(Length / 2, 0, 0);
        foreach (int side in Props.Sides)
        {
            b.Disc(RubyRed, Radius * 1.35, .012).Turn(z: -side * 90).At(side * Length / 2, 0, 0);
            b.Disc(Brass, .009, .028).Turn(z: -side * 90).At(side * Length / 2, 0, 0);
        }
        for (int hole = 0; hole < 45; hole++)
            using (b.Group(pitch: hole * 47 % 170 - 60))
                b.Box(Ink, .005, .008 + hole % 3 * .003, .002, 0).At((hole % 15 - 7) * Length / 17, 0, -Radius);
    }
}
