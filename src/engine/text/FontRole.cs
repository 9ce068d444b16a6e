namespace Zenmark.Engine;

/// <summary>The jobs that the typefaces do; each covers every language by borrowing the letters it lacks.</summary>
public enum FontRole
{
    /// <summary>Clear running text.</summary>
    Body,

    /// <summary>Bouncy display lettering.</summary>
    Title,

    /// <summary>Tall, narrow capitals for signs and buttons.</summary>
    Sign,

    /// <summary>Handwriting.</summary>
    Hand,

    /// <summary>Typewriters, terminals and keypads.</summary>
    Mono,
}
