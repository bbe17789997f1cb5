namespace Pipkin.Providers;

/// <summary>Holds the next card of one format. Loading is building it and its pictures off the main thread.</summary>
sealed class CardSlot(Func<Template> nextCard, AdEvents events)
{
    static readonly AdError unbuildable = new(1, "The card could not be built"),
        notLoaded = new(2, "No card is loaded"),
        noRoom = new(3, "Another advertisement is showing");

    AdCard? card;
    bool loading;

    public bool IsReady => card is not null;

    public void Load()
    {
        if (IsReady)
            MainThread.Post(() => events.Loaded?.Invoke());
        else if (!loading)
        {
            nextCard().Prepare(Keep);
            loading = true;
        }
    }

    public AdCard? Take()
    {
        (var taken, card) = (card, null);
        return taken;
    }

    /// <summary>The card that is now in front; none if the show has failed, which is reported.</summary>
    public AdCard? ShowInFront()
    {
        if (IsReady && AdCard.InFront is null)
        {
            Take()!.ShowInFront(events);
            return AdCard.InFront;
        }
        var error = IsReady ? noRoom : notLoaded;
        MainThread.Post(() => events.ShowFailed?.Invoke(error));
        return null;
    }

    void Keep(Task<SceneObject> built)
    {
        loading = false;
        if (built.Exception is { } failure)
        {
            Log.Error(failure.GetBaseException());
            events.LoadFailed?.Invoke(unbuildable);
            return;
        }
        card = built.Result.Get<AdCard>();
        events.Loaded?.Invoke();
    }
}
