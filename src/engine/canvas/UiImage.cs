namespace Zenmark.Engine;

/// <summary>A picture stretched over its rectangle and multiplied by its colour; without a picture, a plain block.</summary>
public sealed class UiImage : UiGraphic
{
    public IPicture? Picture { get; set; }

    /// <summary>Fits the picture into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    private protected override Mark? Fill(Mark mark, UiControl? control) =>
        mark.Showing(control?.StatePicture ?? Picture, KeepAspect);
}
