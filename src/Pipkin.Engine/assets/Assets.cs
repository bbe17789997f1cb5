using System.Runtime.CompilerServices;

namespace Pipkin.Engine;

/// <summary>Templates by key, loaded off the main thread.</summary>
public static class Assets
{
    public static bool Has(string key) => Runtime.Game.Assets(key) is not null;

    /// <summary>The load always ends in a later frame, never inside this call.</summary>
    public static AssetLoad Load(string key) => new(key, Runtime.Game.Assets(key));
}

public enum LoadStatus { Loading, Succeeded, Failed }

/// <summary>One request for a template. Awaiting it resumes on the main thread, and never throws.</summary>
public sealed class AssetLoad : INotifyCompletion
{
    Action? waiting;
    bool released;

    internal AssetLoad(string key, Template? template)
    {
        Key = key;
        if (template is null)
            MainThread.Post(() => Fail("there is no such asset"));
        else
            template.Prepare(prepared => Finish(template, prepared));
    }

    public string Key { get; }
    public LoadStatus Status { get; private set; }
    public Template? Result { get; private set; }
    public bool IsCompleted => Status != LoadStatus.Loading;

    /// <summary>Keeps the template's pictures in memory until the load is released.</summary>
    internal SceneObject? Spare { get; private set; }

    /// <summary>Runs <paramref name="continuation"/> when the load ends, or now if it has.</summary>
    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            waiting += continuation;
    }

    public void Release() => (released, Spare, Result) = (true, null, null);

    public AssetLoad GetAwaiter() => this;

    public Template? GetResult() => Result;

    void Finish(Template template, Task<SceneObject> prepared)
    {
        if (prepared.Exception is { } failure)
        {
            Fail(failure.GetBaseException());
            return;
        }
        if (!released)
            (Result, Spare) = (template, prepared.Result);
        End(LoadStatus.Succeeded);
    }

    void Fail(object reason)
    {
        Log.Error($"Can't load \"{Key}\": {reason}");
        End(LoadStatus.Failed);
    }

    void End(LoadStatus status)
    {
        (Status, var continuations, waiting) = (status, waiting, null);
        continuations?.Invoke();
    }
}
