using Zenmark.Game;
using Zenmark.Stage;
using Zenmark.World;
using static Zenmark.World.Layout;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Tests;

public class CheckTests
{
    const SimpleType Spare = SimpleType.Doorway_Steps;
    const PortalType SpareView = PortalType.Doorway_Light;
    const CollectableType SpareItem = CollectableType.Doorway_CouchKey;

    const string Words = """
        [Simple.KeypadLock]
        OnTapLocked = "Locked."
        With.Doorway_KeypadKey = "Again?"

        [Collectable.KeypadKey]
        Name = "Key"
        Selected = "A key."
        UsedIncorrectly = "No."

        """;

    const string SpareItemWords = "[Collectable.CouchKey]\nLike = \"KeypadKey\"";

    /// <summary>Three times as long as a line of three and a half seconds can be, in any script.</summary>
    static readonly string LongLine = string.Concat(Enumerable.Repeat("Locked, and the key is elsewhere. ", 6));

    /// <summary>Each is planted in a sound location, and keyed by words that the one finding it causes must contain.</summary>
    static readonly Dictionary<string, Plant> Mistakes = new()
    {
        ["Doorway does not build: Doorway: Simple Doorway_PotPlant is placed twice"] = new(l =>
            l.Simple(SimpleType.Doorway_PotPlant)
        ),
        ["Doorway_Steps has two rules for Normal"] = new(l =>
            l.Simple(Spare).After(SimpleType.Doorway_PotPlant).Becomes(Normal, when: SimpleType.Doorway_KeypadLock)
        ),
        ["Doorway_Light has no View"] = new(l => l.CloseUp(SpareView, l.Block())),
        // A second close-up framed as the pot's, somewhere else: two taps that lead to one picture.
        ["CloseUpPotPlant and CloseUpLight show the same picture"] = new(l =>
            l.CloseUp(SpareView, l.Block(-1.5)).View(eye: (0, 1, -1), at: (0, 1, 0))
        ),
        ["is in Doorway_Light, which is no close-up"] = new(l => l.Simple(Spare, l.Block()).In(SpareView)),
        ["Doorway_Steps has no hit box"] = new(l => l.Simple(Spare, l.Root.Child("Empty")).Tap()),
        ["both pose one model"] = new(l => l.Simple(Spare, l.Find<Simple>(SimpleType.Doorway_PotPlant).asset)),
        ["leads nowhere"] = new(l => l.Door(SpareView, l.Block(), to: SceneType.None)),
        ["arrives in Doorway_PotPlant, which is no close-up of Exterior"] = new(l =>
            l.Door(SpareView, l.Block(), to: SceneType.Exterior)
                .ArrivesIn(PortalType.Doorway_PotPlant, SceneType.Doorway)
        ),
        ["which has no door to return from"] = new(l => l.BackTo(SceneType.Doorway)),
        ["Talker.partner is not set"] = new(l =>
            l.Simple(Spare, null, new Talker { partner = null! }).NoLine(Talker.CustomEvent.Hello, "planted")
        ),
        ["the sound audio/missing.ogg does not exist"] = new(l => l.Sound(new Sfx("missing"))),
        ["Exterior_Sky, which is placed nowhere"] = new(l => l.Simple(Spare).After(SimpleType.Exterior_Sky)),
        ["Doorway_PotPlant to be Normal, which nothing writes"] = new(l =>
            l.Simple(Spare).After(SimpleType.Doorway_PotPlant.Is(Normal))
        ),
        ["is never Locked"] = new(l =>
            l.Simple(Spare, l.Block()).UnlockedBy(CollectableType.Doorway_KeypadKey, to: Activated)
        ),
        ["Doorway_Steps has no line OnTapLocked"] = new(l =>
            l.Simple(Spare, l.Block()).Becomes(Locked, when: SimpleType.Doorway_PotPlant)
        ),
        ["Doorway_Steps has no line OnTapNormal"] = new(l => l.Remark(Spare, l.Block())),
        ["Doorway_Steps has no line Hello"] = new(l =>
            l.Simple(Spare, null, new Talker { partner = l.Find<Simple>(SimpleType.Doorway_PotPlant) })
        ),
        // The main view looks from four metres away, where the picture's right edge lies about 2.8 m to the side.
        ["Simple Doorway_Steps lies 100 % under the dock"] = new(
            l => l.Remark(Spare, l.Block(2.7)),
            "[Simple.Steps]\nOnTapNormal = \"Steps.\""
        ),
        // A close-up's subject half under the dock, seen from the main view where a tap on it turns to its wall.
        ["Portal Doorway_Light: its subject lies"] = new(l =>
        {
            var wall = l.CloseUp(PortalType.Doorway_FrontDoor, null)
                .Hit(at: (2.2, 1, 0), size: (1.2, 2, 1))
                .View(eye: (1, 1, -2), at: (2.2, 1, 0));
            l.CloseUp(SpareView, l.Block(2.25)).In(wall).View(eye: (2.25, 1, -1), at: (2.25, 1, 0));
        }),
        // A row of signs drawn as a clue, its right end under the dock.
        ["of the clue Doorway/Note"] = new(l =>
            l.Clue(
                Builder.Model("Note", l.Root, b => b.Row(4, .25, i => b.Sign(Palette.Brass, Sign.Sun + i, .2, 1.95, 1)))
            )
        ),
        // Off to the left of the main view, clear of the dock and of everything that answers.
        ["the Doorway_Steps at (-1.5, 1, 0), (0.4, 0.4, 0.4) across, is seen in SceneDoorway"] = new(l =>
            l.Simple(Spare, l.Block(-1.5)).NoInput()
        ),
        // Off to the left of the main view, answering only in the pot's close-up, which it cannot be seen from.
        ["is seen in SceneDoorway (5 of 5 taps) but answers only in its own view"] = new(
            l => l.Remark(Spare, l.Block(-1.5)).In(PortalType.Doorway_PotPlant),
            "[Simple.Steps]\nOnTapNormal = \"Steps.\""
        ),
        // Off to the left of the main view, it takes a tap as the location starts, and then has nothing more to say.
        ["the Doorway_Steps at (-1.5, 1, 0), (0.4, 0.4, 0.4) across, is seen in SceneDoorway once Activated"] = new(
            l => l.Simple(Spare, l.Block(-1.5)).Tap(),
            "[Simple.Steps]\nOnStateChangeActivated = \"Steps.\""
        ),
        // Off to the left, a close-up that is shut only while the key lies in the pot, and in it a thing that has
        // nothing more to say once tapped: judged as the close-up shows it once the key has been taken.
        ["the Doorway_Steps at (-1.5, 1, 0), (0.4, 0.4, 0.4) across, is seen in CloseUpLight once Activated"] = new(
            l =>
            {
                var byLight = l.CloseUp(SpareView, null)
                    .Hit(at: (-1.5, 1, 0), size: (.6, .6, .6))
                    .View(eye: (-1.5, 1.3, -1.5), at: (-1.5, 1, 0))
                    .Becomes(Hidden, when: CollectableType.Doorway_KeypadKey.Is(Normal))
                    .Becomes(Open, when: CollectableType.Doorway_KeypadKey);
                l.Simple(Spare, l.Block(-1.5)).In(byLight).Tap();
            },
            "[Simple.Steps]\nOnTapNormal = \"Steps.\""
        ),
        // Off to the left, turned up by its class, which the light's close-up waits for; turned, it has nothing to say.
        ["the Doorway_Steps at (-1.5, 1.5, 0), (0.4, 0.4, 0.4) across, is seen in SceneDoorway once Activated"] = new(
            l =>
            {
                var steps = l.Simple(Spare, l.Block(-1.5), new Turned()).Pose(Activated, move: (0, .5, 0));
                l.CloseUp(SpareView, null)
                    .Hit(at: (1, 1, 0), size: (.6, .6, .6))
                    .View(eye: (1, 1.3, -1.5), at: (1, 1, 0))
                    .After(steps);
            },
            "[Simple.Steps]\nOnTapNormal = \"Steps.\""
        ),
        // Low on the left: its class answers a tap once it is turned only while something else holds, and so says
        // nothing that the check could take at its word.
        ["the Doorway_Steps at (-1.5, 0.5, 0), (0.4, 0.4, 0.4) across, is seen in SceneDoorway once Activated"] = new(
            l => l.Simple(Spare, l.Block(-1.5, .5), new Sometimes()).Tap(),
            "[Simple.Steps]\nOnStateChangeActivated = \"Steps.\""
        ),
        ["the TableLamp at"] = new(l =>
            Builder.Model("Lamp", l.Root, b => b.TableLamp(Palette.Teal, power: 0)).LocalPosition = Space.Metres(
                -1.5,
                .8,
                0
            )
        ),
        ["the words Plate are missing"] = new(l => l.Words("Plate", _ => { })),
        ["Doorway_CouchKey has no source"] = new(
            l => l.Item(SpareItem, l.Block()).Starts(Hidden).Takes(SpareItem),
            SpareItemWords
        ),
        ["Doorway_CouchKey has no use"] = new(l => l.Item(SpareItem, l.Block()), SpareItemWords),
        ["Doorway_KeypadKey has no icon"] = new(Missing: "icons/KeypadKey.png"),
        ["Doorway_CouchKey has no line Selected"] = new(
            l => l.Item(SpareItem, l.Block()).Takes(SpareItem),
            "[Collectable.CouchKey]\nName = \"a\"\nUsedIncorrectly = \"b\""
        ),
        ["[Simple.Steps] OnTapNormal is never shown"] = new(Text: "[Simple.Steps]\nOnTapNormal = \"Not placed.\""),
        ["[Simple.PotPlant] OnTapLocked is never shown"] = new(
            Text: "[Simple.PotPlant]\nOnTapLocked = \"Never locked.\""
        ),
        ["[Simple.PotPlant] OnTap is never shown"] = new(Text: "[Simple.PotPlant]\nOnTap = \"No such event.\""),
        ["`Scene.OnEnter` is already defined"] = new(Text: "[Scene]\nOnEnter = \"One.\"\nOnEnter = \"Two.\""),
        ["OnTapLocked is doubled in another file"] = new(
            File: ("en/Doorway.More.toml", "[Simple.KeypadLock]\nOnTapLocked = \"Two.\"")
        ),
        ["OnEnter has no glyph for ☃"] = new(Text: "[Scene]\nOnEnter = \"☃\""),
        ["fr/Doorway: [Scene] OnEnter translates no English line"] = new(
            File: Translation("fr", more: "[Scene]\nOnEnter = \"Bonjour.\"")
        ),
        ["fr/Doorway.toml: [Collectable.KeypadKey] Selected is missing"] = new(
            File: ("fr/Doorway.toml", Translation("fr").Toml.Replace("Selected = \"Une clé.\"", ""))
        ),
        ["has the placeholders \"{0}\" where the English has \"\""] = new(File: Translation("fr", "{0} : fermé.")),
        ["[Simple.Steps] Code is read by the game as it stands and must be \"1234\""] = new(
            l => l.Simple(Spare, null, new CodeLock()),
            "[Simple.Steps]\nCode = \"1234\"",
            Translation("fr", more: "[Simple.Steps]\nCode = \"UN-DEUX\"")
        ),
        ["Size.OnTapLocked gives a size to OnTapLocked, which is said rather than printed"] = new(
            File: Translation("fr", locked: "Fermé.\"\nSize.OnTapLocked = \"85%")
        ),
        ["en/Doorway.toml: [Scene] OnEnter takes"] = new(Text: $"[Scene]\nOnEnter = \"{LongLine}\""),
        ["fr/Doorway.toml: [Simple.KeypadLock] OnTapLocked is the English as it stands"] = new(
            File: Translation("fr", locked: "Locked.")
        ),
        ["fr/Doorway.toml: [Simple.KeypadLock] OnTapLocked is empty where the English says something"] = new(
            File: Translation("fr", locked: "")
        ),
        ["ja/Doorway.toml: [Simple.KeypadLock] OnTapLocked takes 7.2 s"] = new(
            File: Translation("ja", string.Concat(Enumerable.Repeat("鍵がかかっている。", 6)))
        ),
        ["fr: 1 file not translated: Doorway.toml"] = new(
            File: Translation("ja"),
            Speaks: [Language.French, Language.Japanese]
        ),
        // A plate that the English fills, and French words that overflow it or shrink to a size that cannot be read.
        ["fr/Doorway: the words \"QUICONQUE"] = new(
            l => l.Words("Plate", Plate(l)),
            "[Words]\nPlate = \"NO CALLERS\"",
            Translation("fr", more: "[Words]\nPlate = \"QUICONQUE FRAPPE À CETTE PORTE SERA PRIÉ D'ATTENDRE DEHORS\"")
        ),
        // Painted words on a wall with no width given; and a wall too narrow for the French even shrunk, so small they cannot be read.
        [
            "Doorway: the lettering Doorway/Sign/Lettering that reads \"NO CALLERS\" in English is translated, but has no width"
        ] = new(
            l => l.Words("Plate", PaintedSign(l, within: 0)),
            "[Words]\nPlate = \"NO CALLERS\"",
            Translation("fr", more: "[Words]\nPlate = \"PAS DE VISITES\"")
        ),
        ["Doorway: the lettering Doorway/Sign/Lettering that reads \"NO CALLERS\" is wider in English than the width"] =
            new(l => l.Words("Plate", PaintedSign(l, within: .2)), "[Words]\nPlate = \"NO CALLERS\""),
        ["fr/Doorway: the words \"DÉFENSE ABSOLUE D'ENTRER SANS Y ÊTRE IN…\" (Doorway/Sign/Lettering)"] = new(
            l => l.Words("Plate", PaintedSign(l, within: .8)),
            "[Words]\nPlate = \"NO CALLERS\"",
            Translation("fr", more: "[Words]\nPlate = \"DÉFENSE ABSOLUE D'ENTRER SANS Y ÊTRE INVITÉ PAR ÉCRIT\"")
        ),
    };

    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    /// <summary>A plate off to the left of the main view and out of the close-up's, whose words shrink to fit it.</summary>
    static WorldText Plate(SketchedLayout l)
    {
        WorldText plate = null!;
        Builder.Model(
            "Plate",
            l.Root,
            b => (plate = b.Lettering(Palette.Brass, "", .1, -1.5, 1, 0, wrap: .8)).FitHeight = b.ToUnits(.15)
        );
        return plate;
    }

    /// <summary>Words painted off to the left of the main view, on a wall that is the given width across.</summary>
    static WorldText PaintedSign(SketchedLayout l, double within)
    {
        WorldText sign = null!;
        Builder.Model("Sign", l.Root, b => sign = b.Lettering(Palette.Brass, "", .1, -1.5, 1, 0, within: within));
        return sign;
    }

    /// <summary>A whole translation of the sound location's words, with a line of them changed or some added.</summary>
    static (string Path, string Toml) Translation(string folder, string locked = "Fermé.", string more = "") =>
        (
            $"{folder}/Doorway.toml",
            $"""
            [Simple.KeypadLock]
            OnTapLocked = "{locked}"
            With.Doorway_KeypadKey = "Encore ?"

            [Collectable.KeypadKey]
            Name = "Clé"
            Selected = "Une clé."
            UsedIncorrectly = "Non."

            {more}
            """
        );

    [Fact]
    public void The_game_has_no_mistakes()
    {
        var mistakes = CheckCommand.Check().Where(finding => !finding.Pending).ToList();
        Assert.True(mistakes is [], string.Join('\n', mistakes));
    }

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void A_planted_mistake_is_named(string expected)
    {
        var mistakes = Check(Mistakes[expected]).Where(finding => !finding.Pending).ToList();

        Assert.NotEmpty(mistakes);
        Assert.All(mistakes, mistake => Assert.Contains(expected, mistake.Text));
    }

    [Fact]
    public void What_is_declared_passes_and_what_is_unbuilt_is_pending()
    {
        var findings = Check(
            new(
                l =>
                {
                    var steps = l.Simple(Spare, l.Block())
                        .Starts(Locked)
                        .NoLine("they speak for themselves")
                        .SetByCode(Locked);
                    l.Door(PortalType.Doorway_Foyer, l.Block(), to: SceneType.Foyer)
                        .After(steps.Is(Locked))
                        .Becomes(Closed, when: PuzzleType.Foyer_FishTank);
                    // In sight until it is taken, when its class, not its pose, puts it away.
                    l.Item(SpareItem, l.Block(-1.5)).Unposed();
                },
                SpareItemWords
            ),
            unbuilt: SceneType.Foyer
        );

        Assert.Equal([true, true, true], findings.Select(finding => finding.Pending));

        // A name that every language keeps is marked in the English file; a word that French says so too, in the French.
        Assert.All(
            [
                new Plant(
                    Text: "[Scene]\nOnEnter = \"Zenmark.\" # kept",
                    File: Translation("fr", more: "[Scene]\nOnEnter = \"Zenmark.\"")
                ),
                new Plant(
                    Text: "[Scene]\nOnEnter = \"Pause.\"",
                    File: Translation("fr", more: "[Scene]\nOnEnter = \"Pause.\"  # kept")
                ),
            ],
            kept => Assert.Empty(Check(kept))
        );
    }

    [Fact]
    public void A_class_that_says_it_answers_every_tap_is_taken_at_its_word()
    {
        // Off to the left, tapped once and from then on answered by its class alone.
        var findings = Check(
            new(
                l => l.Simple(Spare, l.Block(-1.5, .5), new Bell()).Tap(),
                "[Simple.Steps]\nOnStateChangeActivated = \"Steps.\""
            )
        );

        Assert.Empty(findings);
    }

    [Fact]
    public void Application_texts_stray_files_and_other_scenes_are_checked_with_the_whole_game()
    {
        using var run = new Runtime();
        TextLibrary.Current = TextLibrary.Current.With(
            ("en/Application.toml", "[UI]\nAlertOkay = \"OK\""),
            ("en/Attic.toml", "")
        );

        var findings = new Checker([], []) { OtherScenes = [("Menu", () => Log.Error("Broken."))] }
            .Check()
            .ConvertAll(finding => finding.Text);

        Assert.Contains("Application: [UI] AlertOkay is never shown.", findings);
        Assert.Contains("Application: [Mission.C1_LocateRuby] has no line New.", findings);
        Assert.Contains("Menu does not build: Broken.", findings);
        Assert.Contains("en/Attic.toml is named after no scene.", findings);
    }

    static List<Finding> Check(Plant plant, params SceneType[] unbuilt)
    {
        using var run = new Runtime();
        TextLibrary.Current = TextLibrary.Current.With(
            ("en/Doorway.toml", Words + plant.Text),
            plant.File ?? ("en/Exterior.toml", "")
        );

        var exterior = new SketchedLayout(
            SceneType.Exterior,
            l => l.Door(PortalType.Exterior_Doorway, null, to: SceneType.Doorway)
        );
        var doorway = new SketchedLayout(
            SceneType.Doorway,
            l =>
            {
                l.View(eye: (0, 1, -4), at: (0, 1, 0));
                l.BackTo(SceneType.Exterior);
                var byPot = l.CloseUp(PortalType.Doorway_PotPlant, l.Block()).View(eye: (0, 1, -1), at: (0, 1, 0));
                var pot = l.Simple(SimpleType.Doorway_PotPlant, l.Block()).In(byPot).Tap();
                l.Item(CollectableType.Doorway_KeypadKey, l.Block()).In(Main, byPot).After(pot);
                l.Simple(SimpleType.Doorway_KeypadLock, l.Block())
                    .Starts(Locked)
                    .UnlockedBy(CollectableType.Doorway_KeypadKey, to: Activated);
                plant.Rows?.Invoke(l);
            }
        );
        return new Checker([exterior, doorway], [.. unbuilt])
        {
            Languages = [Language.English, .. plant.Speaks ?? LanguagesOf(plant.File)],
            AssetExists = path => path.StartsWith("icons/") ? path != plant.Missing : Assets.Exists(path),
        }.Check(SceneType.Doorway);
    }

    /// <summary>What is planted in the sound location. It is told in English and, unless it says otherwise, in the language of its file.</summary>
    sealed record Plant(
        Action<SketchedLayout>? Rows = null,
        string Text = "",
        (string Path, string Toml)? File = null,
        string? Missing = null,
        Language[]? Speaks = null
    );

    static IEnumerable<Language> LanguagesOf((string Path, string Toml)? file) =>
        SceneObjectText.Languages.Where(language =>
            language != Language.English
            && file?.Path.StartsWith(SceneObjectText.GetLanguageDesignatorCode(language) + "/") == true
        );

    sealed class CodeLock : Simple
    {
        public enum CustomEvent
        {
            None,

            [Verbatim]
            Code,
        }
    }

    /// <summary>Turned by code, which nothing in the fixture calls.</summary>
    sealed class Turned : Simple;

    /// <summary>Rings at every tap once it has been turned.</summary>
    sealed class Bell : Simple
    {
        [AnswersEveryTap]
        public override bool skipExtraChecksActivated() => true;
    }

    /// <summary>Answers a tap once it has been turned, but only once the saved game says that it is wound.</summary>
    sealed class Sometimes : Simple
    {
        public override bool skipExtraChecksActivated() => UserPrefs.HasKey("Wound");
    }

    sealed class Talker : Simple
    {
        public enum CustomEvent
        {
            None,
            Hello,
        }

        public required Simple partner;
    }
}
