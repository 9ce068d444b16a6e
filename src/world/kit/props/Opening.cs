namespace Zenmark.World;

/// <summary>A gap left in a wall or floor: its centre across, its size, and how far up (or along z) it starts.</summary>
public readonly record struct Opening(double X, double Width, double Height, double Sill = 0)
{
    public double Left => X - Width / 2;
    public double Right => X + Width / 2;
    public double Top => Sill + Height;
    public double Y => Sill + Height / 2;

    public static Opening Between(double left, double right, double sill, double top) =>
        new((left + right) / 2, right - left, top - sill, sill);

    /// <summary>The rectangles that remain of this one once the others are cut out.</summary>
    public IEnumerable<Opening> Without(ReadOnlyMemory<Opening> gaps)
    {
        if (Width < .004 || Height < .004)
            return [];
        if (gaps.IsEmpty)
            return [this];
        var gap = gaps.Span[0];
        double left = Math.Max(Left, gap.Left),
            right = Math.Min(Right, gap.Right);
        if (left >= right || gap.Sill >= Top || gap.Top <= Sill)
            return Without(gaps[1..]);
        Opening[] around =
        [
            Between(Left, left, Sill, Top),
            Between(right, Right, Sill, Top),
            Between(left, right, Sill, gap.Sill),
            Between(left, right, gap.Top, Top),
        ];
        return around.SelectMany(part => part.Without(gaps[1..]));
    }
}
