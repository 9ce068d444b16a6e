namespace Zenmark.Engine;

/// <summary>Anything the interface can show in a rectangle: a texture or a <see cref="Drawing"/>.</summary>
public interface IPicture
{
    /// <summary>The picture's own width and height.</summary>
    Vector2 Size { get; }
}
