/*
 * Items enter the list on waking and leave on destruction; lookups scan it by type, so T may also
 * be an interface.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pipkin;

/// <summary>The living <see cref="InjectItem"/>s, in the order they woke.</summary>
public static class Injector
{
    static readonly List<InjectItem> injectItems = [];

    static Injector() => Statics.OnReset(injectItems.Clear);

    public static void Register(InjectItem item) => injectItems.Add(item);

    public static void UnRegister(InjectItem item) => injectItems.Remove(item);

    /// <summary>
    /// With two matches the earlier woken wins; with none the result is null.
    /// </summary>
    public static T? GetItem<T>() where T : class => injectItems.OfType<T>().FirstOrDefault();

    public static bool GetItem<T>([NotNullWhen(true)] out T? item) where T : class => (item = GetItem<T>()) is not null;
}
