namespace Zenmark.World;

// On the return from the base, the cat runs along the couch and over the piano's keys.
public sealed partial class ReadingRoomLayout
{
    [AlsoBuilds]
    void CatChase()
    {
        const double Keys = PlayerPiano.KeysY + .02;
        Node couch = set.Couch.Whole,
            piano = set.Piano.Whole;
        this.CatRun(
                SimpleType.ReadingRoom_CatRun,
                new SimpleReadingRoomCatChase(),
                V(.85, .02, -.1),
                couch.Place(1.07, .68, -.2),
                couch.Place(.5, 1, .55),
                couch.Place(-.5, 1, .55),
                couch.Place(-1.07, .68, -.1),
                V(-.1, 0, 1.5),
                piano.Place(.6, Keys, -.35),
                piano.Place(-.55, Keys, -.35),
                V(-1.3, 0, -.5),
                V(-.8, 0, -2.5)
            )
            .After(SimpleType.Foyer_CatOnStairs);
    }
}
