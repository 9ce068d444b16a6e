namespace Zenmark.Game;

/// <summary>A part of the bomb that can be hit: it jumps and flashes, settles again, and counts the blows.</summary>
public sealed class BombPart(HitShape target, Model flashing)
{
    const float HitsToBreak = 30;
    const float LongestFrame = 0.0667f;

    readonly (Node Node, Vector3 Home)[] pieces =
    [
        .. target.Node.FindAll<Model>(includeInactive: true).Select(model => (model.Node, model.Node.LocalPosition)),
    ];
    readonly Colour[] restColours = [.. flashing.Materials.Select(material => material.Colour)];

    /// <summary>Its node has no model of its own; those below it are shaken.</summary>
    public HitShape Target => target;
    public int Hits { get; private set; }
    public float Damage => Math.Min(Hits / HitsToBreak, 1);

    public void Hit(float flash)
    {
        Hits++;
        for (int i = 0; i < restColours.Length; i++)
            flashing.Materials[i].Colour = restColours[i] * flash;
    }

    public void Shake(float reach)
    {
        foreach (var (node, rest) in pieces)
            if (node.IsActive)
                node.LocalPosition = rest + Dice.InBall() * reach;
    }

    public void Settle()
    {
        float seconds = Math.Min(Clock.Delta, LongestFrame);
        foreach (var (node, rest) in pieces)
            if (node.IsActive)
                node.LocalPosition = Vector3.Lerp(node.LocalPosition, rest, seconds * 15);
        for (int i = 0; i < restColours.Length; i++)
            flashing.Materials[i].Colour = Colour.Lerp(flashing.Materials[i].Colour, restColours[i], seconds * 10);
    }
}
