namespace Zenmark.Game;

/// <summary>Ruby on the safe room's screens.</summary>
public sealed class SimpleCutsceneBathroom : SpokenMoment
{
    public enum CustomEvent
    {
        None,
        CutsceneLine1,
        CutsceneLine2,
        Response,
    }

    public override float[] subtitleTimes => [0.4f, 4.4f, 10];
}

/// <summary>Ruby slams the stone doorway.</summary>
public sealed class SimpleCutscenePond : SpokenMoment
{
    public enum CustomEvent
    {
        None,
        CutsceneLine1,
        Response,
    }

    public override float[] subtitleTimes => [0.4f, 3.5f];
}

/// <summary>Ruby shows off the electrified pool.</summary>
public sealed class SimpleCutscenePool1 : SpokenMoment
{
    public enum CustomEvent
    {
        None,
        CutsceneLine1,
        CutsceneLine2,
        Response,
    }

    public override float[] subtitleTimes => [0.4f, 3.5f, 6];
}

/// <summary>Ruby sees her pool drain.</summary>
public sealed class SimpleCutscenePool2 : SpokenMoment
{
    public enum CustomEvent
    {
        None,
        CutsceneLine1,
        CutsceneLine2,
        Reponse,
    }

    public override float[] subtitleTimes => [0.4f, 2.1f, 7.2f];
}

/// <summary>What Zenmark says on finding Ruby in the lounge.</summary>
public sealed class SimpleCutsceneLoungeroom : Simple
{
    public enum CustomEvent
    {
        None,
        Response1,
    }
}
