namespace Pipkin;

/// <summary>The message bus: a message reaches the handlers of exactly its class, in order of subscription.</summary>
public sealed class MessageRouter : IMultiSceneSingleton
{
    readonly Dictionary<Type, List<MessageHandler>> handlers = [];
    readonly List<(Type Class, Delegate Callback)> pendingRemovals = [];
    bool isRaisingMessage;

    /// <summary>A handler must not add one for the class that is being raised.</summary>
    public void AddHandler<T>(Action<T> handler)
    {
        // Subscribing again is the later wish.
        pendingRemovals.Remove((typeof(T), handler));
        if (!handlers.TryGetValue(typeof(T), out var list))
            handlers[typeof(T)] = list = [];
        if (!list.Exists(entry => entry.Delegate.Equals(handler)))
            list.Add(new MessageHandler(handler.Target, handler, msg => handler((T)msg)));
    }

    /// <summary>During a raise, this takes effect when the raise is over.</summary>
    public void RemoveHandler<T>(Action<T> handler)
    {
        if (!pendingRemovals.Contains((typeof(T), handler)))
            pendingRemovals.Add((typeof(T), handler));
        RemovePending();
    }

    /// <summary>A failure ends the raise and is logged; it never reaches the caller.</summary>
    public void RaiseMessage(object msg)
    {
        // A handler may raise a message of its own, whose end is not the end of this raise.
        var wasRaising = isRaisingMessage;
        isRaisingMessage = true;
        try
        {
            foreach (var handler in handlers.GetValueOrDefault(msg.GetType()) ?? [])
                handler.Call(msg);
        }
        catch (Exception failure)
        {
            Log.Error($"Exception while raising message {msg}: {failure}");
        }
        isRaisingMessage = wasRaising;
        RemovePending();
    }

    public void Reset() => handlers.Clear();

    public IEnumerable<Wait> HandleNewSceneLoaded() => [Wait.NextFrame];

    void RemovePending()
    {
        if (isRaisingMessage)
            return;
        foreach (var (messageClass, callback) in pendingRemovals)
            handlers.GetValueOrDefault(messageClass)?.RemoveAll(entry => entry.Delegate.Equals(callback));
        pendingRemovals.Clear();
    }

    sealed record MessageHandler(object? Target, Delegate Delegate, Action<object> Call);
}
