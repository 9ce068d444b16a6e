namespace Zenmark.World;

// What is there to be looked at rather than used, each with a line for a tap.
public sealed partial class BathroomLayout
{
    [AlsoBuilds]
    void Furnishings()
    {
        // The doors under the basin, clear of the water in it, and from across the room in front of the basin's view.
        Remark(SimpleType.Bathroom_SinkCabinet)
            .In(Main, PortalType.Bathroom_Basin)
            .Hit(at: (.05, .44, 1.58), size: (1.1, .6, .1));
        // The mug by the basin and the one on the glass shelf under the mirror.
        Remark(SimpleType.Bathroom_ToothMugs)
            .In(PortalType.Bathroom_Basin, PortalType.Bathroom_BathroomCabinet)
            .Hit(((-.35, .86, 2.01), (.12, .26, .12)), ((-.37, 1.22, 2.13), (.1, .2, .1)));
        Remark(SimpleType.Bathroom_Stool).Hit(at: (1.12, .31, 1.8), size: (.48, .62, .36));
        Remark(SimpleType.Bathroom_Hamper).Hit(at: (-2.3, .35, .35), size: (.52, .69, .52));
        Remark(SimpleType.Bathroom_Cactus)
            .In(Main, PortalType.Bathroom_BathroomCabinet)
            .Hit(at: (1.21, 2.01, 2.14), size: (.19, .18, .19));
        Scenery("Bathroom_GunRack", because: "turned to the wall, it is only a panel of tiles until the room changes");
        string[] beforeTheChange =
        [
            "Bathroom_TapWater",
            "Bathroom_SinkWater",
            "Bathroom_BathroomFog",
            "Bathroom_Sink",
            "Bathroom_MirrorSoap",
        ];
        foreach (var kind in beforeTheChange)
            Scenery(
                kind,
                because: "the gun rack's view sees it only before the room changes, when that view cannot be entered"
            );
        Remark(SimpleType.Bathroom_Rug).Hit(at: (.15, .01, .45), size: (1.44, .04, 1.44));
    }
}
