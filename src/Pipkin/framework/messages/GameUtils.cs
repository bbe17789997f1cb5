/*
 * Forwards to the MessageRouter, looked up through ServiceFactory on every call so that no
 * reference outlives a replaced locator.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Pipkin;

/// <summary>The short way to the message bus.</summary>
public static partial class GameUtils
{
    static MessageRouter Bus => ServiceFactory.Instance.Resolve<MessageRouter>()
        ?? throw new InvalidOperationException("The start hook that registers the message bus has not run.");

    public static void AddHandler<T>(Action<T> handler) => Bus.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Bus.RemoveHandler(handler);

    public static void RaiseMessage(object msg) => Bus.RaiseMessage(msg);

    public static IObservable<T> AsObservable<T>() => Observable.Create<T>(subscriber =>
    {
        AddHandler<T>(subscriber.OnNext);
        // This second OnNext delegate equals the one added, having the same target and method, so
        // disposal finds the handler.
        return Disposable.Create(() => RemoveHandler<T>(subscriber.OnNext));
    });
}
