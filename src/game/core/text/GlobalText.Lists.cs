/*
 * Gives named access to the fourteen tables that the constructor fills, in a repeating trio: the
 * list in the current language, the list in a given language, and a replacement for one language.
 * The work is done by PerLanguage, which loads a language's list on first read and keeps it; a
 * value that is no language reads English and is ignored on writing. The arrays handed out are the
 * kept ones, not copies, so changing an element changes it for later readers too. Lists that
 * describe the same rows must keep the same length and order, which nothing here checks.
 */
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

// Every list by name: in the current language, in a given one, and for replacing.
public partial class GlobalText
{
    /// <summary>
    /// The language is looked up at each read, so an array held across a language change stays in
    /// the old language.
    /// </summary>
    public string[] uiText => uiTextTable.Current;

    public string[] getUIText(Language language) => uiTextTable[language];

    /// <summary>
    /// The array replaces the kept one. Set before the first read, it also prevents the load, since
    /// a value is already there.
    /// </summary>
    public void setUIText(Language language, string[] texts) => uiTextTable[language] = texts;

    /// <summary>
    /// The enum's first member has no place here, so the mission with value 1 is at position 0; the
    /// two mission lists below count alike.
    /// </summary>
    public string[] mission => missionTable.Current;

    public string[] getMission(Language language) => missionTable[language];

    public void setMission(Language language, string[] texts) => missionTable[language] = texts;

    public string[] missionNew => missionNewTable.Current;

    public string[] getMissionNew(Language language) => missionNewTable[language];

    public void setMissionNew(Language language, string[] texts) => missionNewTable[language] = texts;

    public string[] missionComplete => missionCompleteTable.Current;

    public string[] getMissionComplete(Language language) => missionCompleteTable[language];

    public void setMissionComplete(Language language, string[] texts) => missionCompleteTable[language] = texts;

    /// <summary>
    /// Offset by one as the missions are: the achievement with value 1 is at position 0.
    /// </summary>
    public string[] achievementTitle => achievementTitleTable.Current;

    public string[] getAchievementTitle(Language language) => achievementTitleTable[language];

    public void setAchievementTitle(Language language, string[] texts) => achievementTitleTable[language] = texts;

    public string[] achievementDesc => achievementDescTable.Current;

    public string[] getAchievementDesc(Language language) => achievementDescTable[language];

    public void setAchievementDesc(Language language, string[] texts) => achievementDescTable[language] = texts;

    /// <summary>
    /// Runs row for row with creditsNames, so both must be replaced together if the number of rows
    /// changes.
    /// </summary>
    public string[] creditsTitles => creditsTitlesTable.Current;

    public string[] getCreditsTitles(Language language) => creditsTitlesTable[language];

    public void setCreditsTitles(Language language, string[] texts) => creditsTitlesTable[language] = texts;

    public string[] creditsNames => creditsNamesTable.Current;

    public string[] getCreditsNames(Language language) => creditsNamesTable[language];

    public void setCreditsNames(Language language, string[] texts) => creditsNamesTable[language] = texts;

    /// <summary>
    /// An item's position comes from inventoryCollectableTypes, not from its enum value.
    /// </summary>
    public string[] inventoryName => inventoryNameTable.Current;

    public string[] getInventoryNameArray(Language language) => inventoryNameTable[language];

    public void setInventoryNameArray(Language language, string[] texts) => inventoryNameTable[language] = texts;

    public string[] inventoryCollectedAlert => inventoryCollectedAlertTable.Current;

    public string[] getInventoryCollectedAlertArray(Language language) => inventoryCollectedAlertTable[language];

    /// <summary>
    /// This overload stores the array; the one that takes a language alone reads it.
    /// </summary>
    public void getInventoryCollectedAlertArray(Language language, string[] texts) =>
        inventoryCollectedAlertTable[language] = texts;

    public string[] inventorySelected => inventorySelectedTable.Current;

    public string[] getInventorySelectedArray(Language language) => inventorySelectedTable[language];

    public void setInventorySelectedArray(Language language, string[] texts) =>
        inventorySelectedTable[language] = texts;

    public string[] inventoryUsedCorrectly => inventoryUsedCorrectlyTable.Current;

    public string[] getInventoryUsedCorrectlyArray(Language language) => inventoryUsedCorrectlyTable[language];

    public void setInventoryUsedCorrectlyArray(Language language, string[] texts) =>
        inventoryUsedCorrectlyTable[language] = texts;

    public string[] inventoryUsedIncorrectlyDefault => inventoryUsedIncorrectlyDefaultTable.Current;

    public string[] getInventoryUsedIncorrectlyDefaultArray(Language language) =>
        inventoryUsedIncorrectlyDefaultTable[language];

    public void setInventoryUsedIncorrectlyDefaultArray(Language language, string[] texts) =>
        inventoryUsedIncorrectlyDefaultTable[language] = texts;

    /// <summary>
    /// Its rows match the three inventoryUsedIncorrectlyCustom lists, not
    /// inventoryCollectableTypes.
    /// </summary>
    public string[] inventoryUsedIncorrectlyCustomResponse => inventoryUsedIncorrectlyCustomResponseTable.Current;

    public string[] getInventoryUsedIncorrectlyCustomResponseArray(Language language) =>
        inventoryUsedIncorrectlyCustomResponseTable[language];

    public void setInventoryUsedIncorrectlyCustomResponseArray(Language language, string[] texts) =>
        inventoryUsedIncorrectlyCustomResponseTable[language] = texts;
}
