namespace Zenmark.World;

/// <summary>Tracks for clips, written in metres.</summary>
public static class Tracks
{
    /// <summary>
    /// Takes a figure or a vehicle through places in its parent's space, turned the way it is going. Give a place twice
    /// to wait there.
    /// </summary>
    public static Clip Travel(this Clip clip, Node node, params (float At, Vector3 Metres)[] stops)
    {
        const float TurnSeconds = .2f;
        (float At, Vector3 To)[] places = [.. stops.Select(stop => (stop.At, stop.Metres * UnitsPerMetre))];
        List<(float At, Vector3 To)> headings = [];
        foreach (var (from, to) in places.Zip(places[1..]))
        {
            var way = to.To - from.To;
            if (way.X == 0 && way.Z == 0)
                continue;
            float yaw = MathF.Atan2(way.X, way.Z) * Maths.ToDegrees,
                turn = Math.Min(TurnSeconds, (to.At - from.At) / 2);
            if (headings is [.., var last])
                yaw = last.To.Y + Maths.TurnBetween(last.To.Y, yaw);
            headings.AddRange((from.At + turn, new(0, yaw, 0)), (to.At - turn, new(0, yaw, 0)));
        }
        clip.Move(node, Glide.Linear, places);
        return headings.Count == 0 ? clip : clip.Turn(node, [.. headings]);
    }
}
