using System.Collections.Concurrent;

namespace Zenmark.Game;

/// <summary>Preference keys of one shape, each built once: state is read at every access, and must not allocate.</summary>
sealed class KeyFamily<T>(Func<T, string> build)
    where T : notnull
{
    readonly ConcurrentDictionary<T, string> keys = new();

    public string this[T member] => keys.GetOrAdd(member, build);
}
