namespace Zenmark.World;

/// <summary>Screens and lenses with another view on them.</summary>
public static class Views
{
    /// <summary>
    /// Puts what a second camera sees on a screen's face (<see cref="Effects.Screen"/>, which gives one). The camera
    /// stands at the shot, in the metres of the face's topmost node, and draws a picture so many pixels high, again only
    /// where something in its view changes. It must not see the screen itself. Gives the camera, to move or switch off.
    /// </summary>
    public static Camera ShowView(this Node face, double width, double height, Shot shot, int rows = 240)
    {
        var picture = new Texture((int)Math.Round(rows * width / height), rows) { Repeats = false };
        var camera = face.Root.Child("ViewEye").Add(new Camera { Target = picture, Vignette = 0 });
        shot.Aim(camera);
        var card = face.Child("View");
        card.LocalPosition = Metres(0, 0, -.001);
        card.Add(
            new WorldSprite { Texture = picture, Size = new Vector2((float)width, (float)height) * UnitsPerMetre }
        );
        return camera;
    }

    /// <summary>
    /// Gives a screen's face an interface of its own: a canvas that paints a picture so many pixels high, in units of
    /// those pixels, with texts, images and groups as on the screen. It is painted again only when it changes.
    /// </summary>
    public static Canvas ShowCanvas(this Node face, double width, double height, int rows = 360)
    {
        var picture = new Texture((int)Math.Round(rows * width / height), rows) { Repeats = false };
        var card = face.Child("Canvas");
        card.LocalPosition = Metres(0, 0, -.001);
        card.Add(
            new WorldSprite { Texture = picture, Size = new Vector2((float)width, (float)height) * UnitsPerMetre }
        );
        return face.Root.Child("ScreenCanvas").Add(new Canvas { Target = picture, ReferenceSize = picture.Size });
    }

    /// <summary>Lays snow over a screen's face, as strongly as the opacity, for a picture that breaks up; scroll it to roll it.</summary>
    public static WorldSprite Snowing(this Node face, double width, double height, double opacity = .5)
    {
        var card = face.Child("Snow");
        card.LocalPosition = Metres(0, 0, -.002);
        var snow = card.Add(
            new WorldSprite
            {
                Texture = Effects.Snow[0],
                Size = new Vector2((float)width, (float)height) * UnitsPerMetre,
                Colour = Colour.White.WithAlpha((float)opacity),
            }
        );
        snow.Material.Blending = Blending.Additive;
        return snow;
    }

    /// <summary>
    /// Lays a picture over all that a camera sees, whatever its field and shape, on a card that rides just in front of it:
    /// static over the whole screen, a veil. Scroll or swap the card's texture as the static rolls; destroy its node to lift it.
    /// </summary>
    public static WorldSprite CoverView(this Camera camera, Texture picture, Blending blending = Blending.Alpha)
    {
        const float WidestField = 100,
            WidestShape = 2.5f;
        float distance = 2 * camera.Near,
            height = 2 * distance * MathF.Tan(float.DegreesToRadians(WidestField / 2));
        var card = camera.Node.Child("Cover");
        card.LocalPosition = new(0, 0, distance);
        var cover = card.Add(new WorldSprite { Texture = picture, Size = new(height * WidestShape, height) });
        cover.Material.Blending = blending;
        return cover;
    }
}
