/*
 * Links the steps by state rather than by one running script: the run waits for the one in the
 * reading room, the shelf for the run, and the key for the shelf. It reads the set that Build
 * creates, so Build has to come first.
 */
namespace Zenmark.World;

// On the return from the base, the cat crosses the desk and sweeps five books off the shelf, baring a key on a hook.
public sealed partial class StudyLayout
{
    [AlsoBuilds]
    void CatChase()
    {
        const double Desk = StudySet.DeskTop,
            Shelf = StudyShelves.EyeShelf,
            Edge = 2.6;
        var run = this.CatRun(
                SimpleType.Study_CatRun,
                new SimpleStudyCatChase(),
                V(1.27, .74, 2.45),
                V(.9, 1.15, 1.9),
                V(.1, Desk, 1.5),
                V(-.7, Desk, 1.45),
                V(-1.15, Shelf + .05, 2.3),
                V(-1.6, Shelf, Edge),
                V(-2.3, Shelf, Edge),
                V(-2.2, 0, 1.3),
                V(-2.2, 0, -1)
            )
            .After(SimpleType.ReadingRoom_CatRun);
        Simple(SimpleType.Study_CatFootprints, this.PawPrints(V(2, .02, 1.3), V(1.55, .02, 2.25)))
            .After(SimpleType.ReadingRoom_CatRun);
        var shelf = Simple(SimpleType.Study_Shelf, null, new SimpleStudyShelf { books = set.Shelves.LooseBooks })
            .NoInput()
            .Becomes(Activated, when: run)
            .Plays(Activated, Sfx.WoodDrop, delay: 2.5);
        // The key can be taken 3.2 seconds after it appears, .7 after the thud that the shelf
        // plays at 2.5, so the books are down before it can be picked up.
        Item(CollectableType.Study_ClubsKey, set.Shelves.ClubsKey)
            .In(PortalType.Study_Shelf)
            .Starts(Hidden)
            .Becomes(Normal, when: shelf)
            .ReadyAfter(Normal, 3.2)
            .Grow(.04);
        Simple(SimpleType.Study_CatFootprintsRight, this.PawPrints(V(-1.95, .02, 2.3), V(-1.95, .02, 1.1))).After(run);
    }
}
