namespace Zenmark.Game;

/// <summary>An item's icon, with the size in points at which it is shown.</summary>
public sealed record CollectableTexture(IPicture texture, float lowResWidth, float lowResHeight);
