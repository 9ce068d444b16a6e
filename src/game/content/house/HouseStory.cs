namespace Zenmark.Game;

/// <summary>What several rooms of the house need to know of the story.</summary>
public static class HouseStory
{
    /// <summary>Whether the house is being visited again, from the base.</summary>
    public static bool IsRevisit =>
        UserPrefs.GetSimpleState(SimpleType.ControlRoom_TransportTubeSlidingDoor) == Simple.State.Activated;
}
