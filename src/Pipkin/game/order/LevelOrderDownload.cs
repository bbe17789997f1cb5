/*
 * Gives the callback the fetched text or, after an error, the cached copy, so the callback runs
 * either way and may receive an empty text.
 */
namespace Pipkin;

/// <summary>Fetches a level-order file, and keeps the last one for when the fetch fails.</summary>
public static class LevelOrderDownload
{
    const string FileName = "LevelSort.txt";

    public static void Fetch(Action<string> callback) =>
        MainThread.When(Web.Get(GameSettings.Current.LevelOrderUrl), request =>
        {
            if (request.Result is { Error: null, Text: var text })
            {
                Log.Info(text);
                callback(text);
                // Runs after the callback, so a text that makes the callback throw doesn't replace
                // the kept copy.
                WithCache(path => File.WriteAllText(path, text));
            }
            else
            {
                Log.Error(request.Result.Error);
                callback(Cached());
            }
        });

    /// <summary>Empty when nothing has been kept.</summary>
    public static string Cached()
    {
        // Stays empty when there is no data folder or the guarded read fails.
        var text = "";
        WithCache(path => text = File.Exists(path) ? File.ReadAllText(path) : "");
        return text;
    }

    static void WithCache(Action<string> use)
    {
        if (App.DataPath is { } folder)
            Log.Guard(() => use(Path.Combine(folder, FileName)));
    }
}
