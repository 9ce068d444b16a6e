namespace Zenmark.Game;

/// <summary>
/// A keypad screen's line of text, made of one small sprite per character, inked black and laid from the left edge of
/// the screen's text node along its x. Each character advances by its picture's width less a spacing that its clear
/// margins take up; a blank only by a step of its own; a star takes a little room on each side.
/// </summary>
public static class ScreenSprites
{
    public const float Scale = .04f,
        BlankStep = .006f,
        Spacing = .012f,
        StarPadding = .004f;

    /// <summary>Puts a line on the screen in place of the one that was there.</summary>
    /// <param name="sprites">The characters now on the screen, emptied and filled anew.</param>
    /// <param name="pictureOf">A character's picture; a character without one gets a sprite that shows nothing.</param>
    public static void Show(Node screenText, List<Node> sprites, string text, Func<char, SpritePicture?> pictureOf)
    {
        foreach (var sprite in sprites)
            sprite.Destroy();
        sprites.Clear();
        float x = 0;
        foreach (char character in text)
        {
            if (character == ' ')
            {
                x += BlankStep;
                continue;
            }
            var node = new Node($"sprite{character}", screenText)
            {
                LocalScale = new(Scale),
                LocalRotation = Quaternion.Identity,
            };
            var bounds = node.Add(new WorldSprite { Picture = pictureOf(character), Colour = Colour.Black }).Bounds;
            sprites.Add(node);
            float padding = character == '*' ? StarPadding : 0,
                width = bounds.IsEmpty ? 0 : bounds.Size.X;
            x += padding;
            node.LocalPosition = new(x + width / 2, 0, 0);
            x += width - Spacing + padding;
        }
    }
}
