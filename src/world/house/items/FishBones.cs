/*
 * Lays out a fish skeleton along x, from the head through a straight spine to the tail. Ribs
 * branch off the spine in mirrored pairs that shrink toward the tail.
 */
namespace Zenmark.World;

/// <summary>What is left of a fish.</summary>
public static class FishBones
{
    /// <summary>0.34 long and centred, with its head toward -x and its side toward -z.</summary>
    public static void Model(Builder b)
    {
        var bone = Cream.Glossy(.4).Glowing(.15);
        // The head is .024 deep and moved by .012, which centres it on z = 0.
        b.Extrude(
                bone,
                Paths.Rounded(
                    Paths.Flat(
                        -.19,
                        0,
                        -.13,
                        .06,
                        -.07,
                        .075,
                        -.085,
                        0,
                        -.07,
                        -.07,
                        -.14,
                        -.05,
                        -.17,
                        -.025,
                        -.13,
                        -.012
                    ),
                    true,
                    1
                ),
                .024,
                .006
            )
            .At(0, 0, .012);
        // The eye reaches .014 toward -z, so it stands .002 proud of the head's face.
        b.Ring(Print, 0, .013, .014).At(-.12, .024, 0);
        b.Rod(bone, .008, V(-.09, 0, 0), V(.11, 0, 0));
        // Ribs start .032 apart, from x = -.06 to .068. Their reach falls by .008 each time, from
        // .07 for rib 0 to .038 for rib 4.
        foreach (int side in Props.Sides)
            for (int rib = 0; rib < 5; rib++)
                b.Taper(
                    bone,
                    .006,
                    .003,
                    Paths.Rounded(
                        [
                            V(rib * .032 - .06, 0, 0),
                            V(rib * .032 - .055, side * (.045 - rib * .005), 0),
                            V(rib * .032 - .035, side * (.07 - rib * .008), 0),
                        ],
                        rounds: 2
                    )
                );
        // The tail starts at x = .1, just inside the spine's end at .11, so no gap shows.
        b.Extrude(bone, Paths.Flat(.1, 0, .17, .06, .15, 0, .17, -.06), .012, .003).At(0, 0, .006);
    }
}
