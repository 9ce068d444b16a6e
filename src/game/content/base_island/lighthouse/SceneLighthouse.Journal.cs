namespace Zenmark.Game;

// The keeper's journal on the desk: a book turned a page at a time, whose open place is kept, and whose fourth page
// lists the statue's signs.
public sealed partial class SceneLighthouse
{
    const string JournalPageKey = "LighthouseKeepersJournalPage";

    /// <summary>The cover, then pages 1 to 6.</summary>
    public required SimpleLighthousePageBase[] pages;
    public required SimpleLighthousePage04 page4;
    public required SimpleLighthousePage06 page6;
    public required Portal portalJournal;

    /// <summary>The front board and the pages read, on the left of the spine while the book lies open.</summary>
    public required Node journalLeft;
    public required Sound audioPageTurn1,
        audioPageTurn2;

    bool sawBookClue,
        seen;

    /// <summary>The page that lies open on the right; 0 is the shut book.</summary>
    public static int KeepersJournalPage
    {
        get => UserPrefs.GetInt(JournalPageKey);
        set => UserPrefs.SetInt(JournalPageKey, value);
    }

    /// <summary>Shows the two pages that lie open; at a load also lays every page where it belongs.</summary>
    public void refreshPages(bool init)
    {
        int p = KeepersJournalPage;
        for (int b = 0; b < pages.Length; b++)
        {
            var page = pages[b];
            bool right = b == p,
                left = b == p - 1;
            page.Shown = right || left;
            if (!init)
                continue;
            page.state =
                right ? Simple.State.Normal
                : left ? Simple.State.Activated
                : b < p ? Simple.State.Activated
                : Simple.State.Normal;
        }
        journalLeft.On = p != 0;
        portalJournal.state = p != 0 ? Portal.State.Open : Portal.State.Closed;
    }

    public void pageForward(SimpleLighthousePageBase page)
    {
        int p = KeepersJournalPage;
        if (p >= pages.Length - 1)
            return;
        page.state = Simple.State.Activated;
        KeepersJournalPage = ++p;
        turnSound();
        if (p == pages.Length - 1 && !seen)
        {
            seen = true;
            page6.Say(SimpleLighthousePage06.CustomEvent.FinalPage, 1.8f);
        }
        refreshPages(false);
    }

    public void pageBackward(SimpleLighthousePageBase page)
    {
        int p = KeepersJournalPage;
        if (p <= 0)
            return;
        page.state = Simple.State.Normal;
        KeepersJournalPage = p - 1;
        turnSound();
        refreshPages(false);
    }

    void turnSound() => AudioManager.playSFX(Dice.Value < .5f ? audioPageTurn1 : audioPageTurn2, true);

    /// <summary>Fills the diary's pages in the player's language.</summary>
    public void refreshText(SceneObjectText.Language language)
    {
        foreach (var page in pages)
            if (page is LighthousePageText text)
                text.RefreshText(language);
    }

    /// <summary>Once in each stay at the journal, the signs' page draws a word when it lies open.</summary>
    void watchJournal()
    {
        if (GetCurrentCloseUpPortalType() != PortalType.Lighthouse_KeepersJournal)
        {
            sawBookClue = false;
            return;
        }
        if (!sawBookClue && page4.inputEnabled() && KeepersJournalPage == 4)
        {
            sawBookClue = true;
            page4.ShowClue();
        }
    }
}

/// <summary>A page of a book whose words are set in the player's language.</summary>
public interface LighthousePageText
{
    void RefreshText(SceneObjectText.Language language);
}

/// <summary>
/// A leaf of the keeper's journal, hinged at the spine. Lying on the right it turns forward when tapped, and lying on
/// the left it turns back.
/// </summary>
public abstract class SimpleLighthousePageBase : Simple
{
    public SceneLighthouse sceneLighthouse = null!;

    /// <summary>Whether the leaf lies open to be seen; the rest of the book is under the open pair.</summary>
    public bool Shown
    {
        get => Node.On;
        set
        {
            Node.On = value;
            asset.On = value;
        }
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool skipExtraChecksActivated() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Locked)
            return false;
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal)
            sceneLighthouse.pageForward(this);
        else if (state == State.Activated)
            sceneLighthouse.pageBackward(this);
        return true;
    }
}

public sealed class SimpleLighthouseBookCover : SimpleLighthousePageBase;

/// <summary>A page of the diary: a date and two paragraphs in the keeper's hand.</summary>
public abstract class SimpleLighthouseDiaryPage : SimpleLighthousePageBase, LighthousePageText
{
    public enum CustomEvent
    {
        None,

        [Printed]
        EntryDate,

        [Printed]
        Para1,

        [Printed]
        Para2,
    }

    public required WorldText textDate,
        textBody;

    public void RefreshText(SceneObjectText.Language language)
    {
        Print(textDate, CustomEvent.EntryDate, language);
        textBody.Print(
            Line(CustomEvent.Para1, language) + "\n\n" + Line(CustomEvent.Para2, language),
            PrintedShare(CustomEvent.Para1, language)
        );
    }
}

public sealed class SimpleLighthousePage01 : SimpleLighthouseDiaryPage;

public sealed class SimpleLighthousePage02 : SimpleLighthouseDiaryPage;

public sealed class SimpleLighthousePage03 : SimpleLighthouseDiaryPage;

public sealed class SimpleLighthousePage05 : SimpleLighthouseDiaryPage;

/// <summary>The page of the statue's twenty signs, each with its number.</summary>
public sealed class SimpleLighthousePage04 : SimpleLighthousePageBase
{
    public enum CustomEvent
    {
        None,
        FirstViewSymbolsPage,
    }

    public override void Init()
    {
        UserPrefs.SetBool(PuzzleOutdoorPathJapaneseStatue.SeenSymbolsKey, true);
        base.Init();
    }

    public void ShowClue() => Say(CustomEvent.FirstViewSymbolsPage, 1.5f);
}

/// <summary>The journal's last page, which he never wrote.</summary>
public sealed class SimpleLighthousePage06 : SimpleLighthousePageBase
{
    public enum CustomEvent
    {
        None,
        FinalPage,
    }
}
