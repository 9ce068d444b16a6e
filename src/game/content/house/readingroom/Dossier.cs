using static Zenmark.Game.SceneObjectText;

namespace Zenmark.Game;

/// <summary>The dossier's left page: seven names, the last five struck out.</summary>
public sealed class SimpleReadingRoomFileLeft : WrittenPage
{
    public enum CustomEvent
    {
        None,

        [Printed]
        NoteTitle,

        [Printed]
        Zentra,

        [Printed]
        Vellis,

        [Printed]
        Corvane,

        [Printed]
        Dunmerin,

        [Printed]
        Eskaro,

        [Printed]
        Fenwyl,

        [Printed]
        Galdry,
    }

    /// <summary>A bar's scale along x is this share of its name's width.</summary>
    public const float StrikeShare = .65f;

    /// <summary>The title and the names, in the order of <see cref="CustomEvent"/>.</summary>
    public required WorldText[] texts;
    public required Node[] strikes;

    Vector3[]? strikeInitPos;

    protected override void refreshText(Language language)
    {
        // The bars stand where they were modelled until the words first move them.
        strikeInitPos ??= [.. strikes.Select(strike => strike.LocalPosition)];
        var (points, lift) = language switch
        {
            Language.Japanese => (44, 7),
            Language.Korean => (52, 3),
            Language.Russian => (46, 3),
            _ => (BodyPoints, 0),
        };
        foreach (var (i, text) in texts.Index())
        {
            var line = (CustomEvent)(i + 1);
            float point = Write(text, Line(line, language), points, share: PrintedShare(line, language));
            int bar = i - (texts.Length - strikes.Length);
            if (bar < 0)
                continue;
            strikes[bar].LocalScale = strikes[bar].LocalScale with { X = text.PreferredWidth * StrikeShare };
            strikes[bar].LocalPosition = strikeInitPos[bar] + Vector3.UnitY * lift * point;
        }
    }
}

/// <summary>The dossier's right page: Zenmark's own file, with Ruby's verdict across it.</summary>
public sealed class SimpleReadingRoomManila : WrittenPage
{
    public enum CustomEvent
    {
        None,

        [Printed]
        PageTitle,

        [Printed]
        MessageTitle,

        [Printed]
        MessageBody,

        [Printed]
        TargetHeading,

        [Printed]
        AliasTitle,

        [Printed]
        AliasValue,

        [Printed]
        AgeTitle,

        [Printed]
        AgeValue,

        [Printed]
        SexTitle,

        [Printed]
        SexValue,

        [Printed]
        AgencyTitle,

        [Printed]
        AgencyValue,

        [Printed]
        Summary,

        [Printed]
        RubyComment,
    }

    const int CommentPoints = 170;

    /// <summary>The headings and values, in the order of <see cref="CustomEvent"/>.</summary>
    public required WorldText[] texts;
    public required WorldText summary,
        rubyComment;
    public required Sound revealSuspenseful;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal && newStateJustSet)
            this.PlayAfter(2, revealSuspenseful);
    }

    protected override void refreshText(Language language)
    {
        var (main, summing, comment) = language switch
        {
            Language.Japanese => (48, 50, 130),
            Language.Russian => (49, 44, 146),
            Language.Korean or Language.ChineseTraditional => (BodyPoints, BodyPoints, 150),
            _ => (BodyPoints, BodyPoints, CommentPoints),
        };
        foreach (var (i, text) in texts.Index())
        {
            var line = (CustomEvent)(i + 1);
            Write(text, Line(line, language), main, share: PrintedShare(line, language));
        }
        Write(
            summary,
            Line(CustomEvent.Summary, language),
            summing,
            share: PrintedShare(CustomEvent.Summary, language)
        );
        Write(
            rubyComment,
            Line(CustomEvent.RubyComment, language),
            comment,
            CommentPoints,
            PrintedShare(CustomEvent.RubyComment, language)
        );
    }
}

/// <summary>The view of one page. It takes the place of the other page's, so that back never leafs through them.</summary>
public abstract class DossierPagePortal(PortalType otherPage) : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup || UserPrefs.GetCurrentPortalType(CurrentScene.sceneType) == otherPage,
            animate,
            userActivated
        );
}

public sealed class PortalManila() : DossierPagePortal(PortalType.ReadingRoom_ManilaLeft);

public sealed class PortalManilaLeft() : DossierPagePortal(PortalType.ReadingRoom_Manila);
