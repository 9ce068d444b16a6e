namespace Zenmark.Game;

// Components that scenes shared with other platforms may carry. On a desktop they do nothing.

public sealed class ODRBundleLoader : Component;

public sealed class PlayStation4VideoPlayer : BehaviourBase;

public sealed class NintendoSwitchVideoPlayer : BehaviourBase;

public sealed class PlayStationNetworkManager : Component;

public static class OrvelSwitch
{
    public static void ShowShopApplicationInformation(ulong applicationId) { }
}
