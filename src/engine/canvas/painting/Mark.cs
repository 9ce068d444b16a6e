namespace Zenmark.Engine;

/// <summary>One thing for the interface to show: a text, a picture or a plain block. Equal marks look the same.</summary>
/// <param name="Area">Where it lies in its own space, y down.</param>
/// <param name="ToScreen">From that space to pixels from the top left, in which the clip is given too.</param>
/// <param name="RestingScale">Pixels per unit while nothing is scaling it.</param>
readonly record struct Mark(Rect Area, Matrix3x2 ToScreen, Rect Clip, Colour Colour, float RestingScale)
{
    public IPicture? Picture { get; private init; }
    public int PictureVersion { get; private init; }
    public TextBlock? Text { get; init; }

    /// <summary>How far the letters are fattened, in units.</summary>
    public float Swell { get; init; }

    public Vector2 Scale =>
        new(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public bool IsUpright => Math.Abs(ToScreen.M12) + Math.Abs(ToScreen.M21) < 1e-5f;

    /// <summary>Neither turned nor scaled, so that it can be painted pixel for pixel.</summary>
    public bool IsAtRest =>
        IsUpright
        && Math.Abs(ToScreen.M11 - RestingScale) + Math.Abs(ToScreen.M22 - RestingScale) < RestingScale * 1e-3f;

    public Mark Showing(IPicture? picture, bool keepAspect) =>
        this with
        {
            Picture = picture,
            PictureVersion = (picture as Texture)?.Version ?? 0,
            Area = keepAspect && picture is not null ? Flat.Fit(picture.Size, Area) : Area,
        };
}
