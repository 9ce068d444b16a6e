using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

// Lines that a subclass speaks at moments of its own. It declares a nested enum named CustomEvent and nothing else:
// every member but None is a line, found under the member's name in the location's text file.
public abstract partial class SceneObject
{
    static readonly ConcurrentDictionary<Type, (int[] Entries, string[] Names)> CustomEvents = new();

    public virtual int[] customEventTextEntries => [.. DeclaredEvents.Entries];

    /// <summary>The keys of the custom lines in the text file, in the order of <see cref="customEventTextEntries"/>.</summary>
    public virtual string[] customEventTextNames => [.. DeclaredEvents.Names];

    (int[] Entries, string[] Names) DeclaredEvents => CustomEvents.GetOrAdd(GetType(), FindCustomEvents);

    /// <summary>A custom line in the current language.</summary>
    public string Line<TEvent>(TEvent customEvent)
        where TEvent : struct, Enum => Line(customEvent, UserPrefs.GetLanguage());

    public string Line<TEvent>(TEvent customEvent, Language language)
        where TEvent : struct, Enum => CustomLine(Unsafe.BitCast<TEvent, int>(customEvent), language);

    /// <summary>
    /// Prints a custom line on lettering in the room, dressed as the caller says (in capitals, with a number after it),
    /// at the size that the language's file gives it.
    /// </summary>
    public void Print<TEvent>(WorldText lettering, TEvent line, Language language, Func<string, string>? dress = null)
        where TEvent : struct, Enum => lettering.Print(Dressed(line, language, dress), PrintedShare(line, language));

    /// <summary>The same on a text of a screen.</summary>
    public void Print<TEvent>(UiText text, TEvent line, Language language, Func<string, string>? dress = null)
        where TEvent : struct, Enum => text.Print(Dressed(line, language, dress), PrintedShare(line, language));

    /// <summary>Words as a sign or a button prints them.</summary>
    protected static string Capitals(string words) => words.ToUpperInvariant();

    /// <summary>The share of its modelled size at which a custom line is printed in a language.</summary>
    public float PrintedShare<TEvent>(TEvent line, Language language)
        where TEvent : struct, Enum => sceneObjectText?.Source?.SizeShare(Enum.GetName(line)!, language) ?? 1;

    string Dressed<TEvent>(TEvent line, Language language, Func<string, string>? dress)
        where TEvent : struct, Enum => dress is null ? Line(line, language) : dress(Line(line, language));

    /// <summary>Shows a custom line and returns the seconds for which it will stay.</summary>
    public float Say<TEvent>(TEvent customEvent, float delay = 0)
        where TEvent : struct, Enum => CurrentScene.GameUI.DisplayDialogueText(Line(customEvent), delay);

    /// <summary>Puts a custom line in the place of another line, of this object or any other, in every language.</summary>
    public void UseLine<TEvent>(TEvent customEvent, SceneObjectText.SetText inPlaceOf)
        where TEvent : struct, Enum =>
        sceneObjectText.ReplaceTextForAllLanguages(language => Line(customEvent, language), inPlaceOf);

    private protected string CustomLine(int type, Language language)
    {
        int position = Array.IndexOf(customEventTextEntries, type);
        if (position < 0)
        {
            Log.Warning(
                $"Orvel Error: no custom {family.ToString().ToLowerInvariant()} text entry was found for type: {type}"
            );
            return "";
        }

        var lines = family switch
        {
            Family.Simple => sceneObjectText?.getSimpleCustomEventText(language),
            Family.Puzzle => sceneObjectText?.getPuzzleCustomEventText(language),
            Family.Collectable => sceneObjectText?.getCollectableCustomEventText(language),
            _ => null,
        };
        return lines?.ElementAtOrDefault(position) ?? "";
    }

    static (int[], string[]) FindCustomEvents(Type type)
    {
        if (
            type.GetNestedType("CustomEvent", BindingFlags.Public | BindingFlags.NonPublic)
            is not { IsEnum: true } events
        )
            return type.BaseType is { } parent ? FindCustomEvents(parent) : ([], []);

        var members = events
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member.Name != "None")
            .ToArray();
        return (
            [.. members.Select(member => (int)member.GetRawConstantValue()!)],
            [.. members.Select(member => member.Name)]
        );
    }
}
