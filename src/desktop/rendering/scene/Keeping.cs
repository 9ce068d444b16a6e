namespace Zenmark.Desktop;

/// <summary>
/// Where what a picture keeps of the cells it last drew, their light or the depths of their surfaces, is out of date.
/// A thing that moves and stood in a cell neither when it was drawn nor now has only passed through it, and left it as
/// it was: a fish that crossed the sand between two pictures changed nothing of the light on the sand.
/// </summary>
struct Keeping
{
    /// <summary>What changed for good: a lamp, a colour, a thing that came or went, or one that had stood still.</summary>
    Cells lasting;

    /// <summary>Where a thing that moves has been since the cells were drawn, at some moment or other.</summary>
    Cells passed;

    /// <summary>Where a thing that moves stood when the cells were drawn.</summary>
    Cells held;

    /// <summary>Nothing kept yet.</summary>
    public static Keeping Nothing => new() { lasting = Cells.All };

    /// <summary>The cells out of date, with these where the things that move stand now.</summary>
    public readonly Cells Stale(in Cells present) => lasting | passed & (held | present);

    public void Spoil(in Cells lasting, in Cells passing = default) =>
        (this.lasting, passed) = (this.lasting | lasting, passed | passing);

    /// <summary>Takes note that some cells were drawn while the things that move stood where they are now.</summary>
    public void Drawn(in Cells cells, in Cells present) =>
        (lasting, passed, held) = (lasting - cells, passed - cells, held - cells | present & cells);
}
