namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class BedroomLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        // The reading lamp over the cat's chair is seen from the door, too.
        Remark(SimpleType.Bedroom_Lamps)
            .In(Main, PortalType.Bedroom_Chair)
            .Hit(
                ((1.38, .82, 2.1), (.56, .6, .56)),
                ((-1.38, .82, 2.1), (.56, .6, .56)),
                ((2.95, .8, 2.11), (.5, 1.6, .52))
            );
        Remark(SimpleType.Bedroom_Rug).Hit(at: (0, .01, .65), size: (3.7, .04, 3.7));
        Remark(SimpleType.Bedroom_SideTables)
            .In(Main, PortalType.Bedroom_Chair)
            .Hit(((1.38, .26, 2.1), (.58, .53, .58)), ((-1.38, .26, 2.1), (.58, .53, .58)));
        Remark(SimpleType.Bedroom_CatsTable)
            .In(PortalType.Bedroom_CatOnBed)
            .Hit(at: (-1.38, .26, 2.1), size: (.58, .53, .58));
        // Her book and her hat lie on the bedspread, seen from the door as well as beside the cat.
        Remark(SimpleType.Bedroom_Book, set.Book).In(Main, PortalType.Bedroom_CatOnBed).Grow(.02);
        Remark(SimpleType.Bedroom_Hat)
            .In(Main, PortalType.Bedroom_CatOnBed)
            .Hit(at: BedroomSet.BedAt + V(.54, BedroomSet.BedTop + .07, .04), size: (.62, .16, .6));
        Remark(SimpleType.Bedroom_Scents)
            .In(PortalType.Bedroom_Dresser)
            .Hit(at: (-2.59, .84, .98), size: (.1, .2, .19));
        // Its own view shows the tops of the doors under the postcard.
        Remark(SimpleType.Bedroom_DresserDoors)
            .In(PortalType.Bedroom_Dresser)
            .Hit(at: set.Dresser.Place(0, .49, -.24), size: (1, .42, .6));
        Remark(SimpleType.Bedroom_Lipstick)
            .In(PortalType.Bedroom_Dresser)
            .Hit(at: set.Dresser.Place(.33, .78, -.15), size: (.07, .09, .07));
        Remark(SimpleType.Bedroom_Vase)
            .In(PortalType.Bedroom_Dresser)
            .Hit(at: (-1.92, .95, 1.36), size: (.15, .42, .15));
    }
}
