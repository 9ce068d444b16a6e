namespace Zenmark.Engine;

/// <summary>The machine that the game runs on, and its two ways out to the world.</summary>
public interface IDevice
{
    string PlatformName { get; }

    /// <summary>The system's language as a tag: "en", "pt-BR", "zh-TW".</summary>
    string Language { get; }

    /// <summary>The system's language by its English name.</summary>
    string LanguageName => SystemLanguages.NameOf(Language);

    /// <summary>Tells this installation from others. It is random and says nothing about the hardware.</summary>
    string Id { get; }

    DateTime UtcNow { get; }
    DateTime LocalNow { get; }
    bool IsOnline { get; }

    /// <summary>Shows a page in the player's browser. Games call <see cref="Links.Open"/>.</summary>
    bool Browse(WebAddress address);

    /// <summary>Sends a GET request and tells whether it succeeded. Games call <see cref="Web.Get"/>.</summary>
    Task<bool> Request(WebAddress address);
}
