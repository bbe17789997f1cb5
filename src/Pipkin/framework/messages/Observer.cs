namespace Pipkin;

/// <summary>One-way announcements by topic, between things that hold no reference to each other.</summary>
public sealed class Observer : Singleton<Observer>
{
    public delegate void CallBackObserver(object? data);

    readonly Dictionary<string, HashSet<CallBackObserver>> dictObserver = [];

    public void AddObserver(string topic, CallBackObserver callback) => CreateListObserverForTopic(topic).Add(callback);

    public void RemoveObserver(string topic, CallBackObserver callback) =>
        CreateListObserverForTopic(topic).Remove(callback);

    /// <summary>A callback must leave this topic's subscribers alone; its failure passes to the caller.</summary>
    public void Notify(string topic)
    {
        foreach (var callback in CreateListObserverForTopic(topic))
            callback(null);
    }

    public HashSet<CallBackObserver> CreateListObserverForTopic(string topic) =>
        dictObserver.TryGetValue(topic, out var callbacks) ? callbacks : dictObserver[topic] = [];
}
