namespace Pipkin.Engine;

/// <summary>Opens web links, store links and the game's own page outside the game, and nothing else.</summary>
public static class Links
{
    static Links() => Statics.OnReset(() => (Launcher, OwnPage) = (null, null));

    /// <summary>Hands an accepted link to the system, never through a shell. The host sets it.</summary>
    public static Action<string>? Launcher { get; set; }

    /// <summary>The one local file that may be opened, as a full path or a file link.</summary>
    public static string? OwnPage { get; set; }

    public static bool IsStoreLink(string link) => link.StartsWith("market://", StringComparison.Ordinal);

    /// <summary>The link itself is never logged, since an address may carry a key.</summary>
    public static void Open(string link)
    {
        if (Accepted(link) is { } accepted)
            Log.Guard(() => Launcher?.Invoke(accepted));
        else
            Log.Warning("Refused to open a link: it is not a plain web link, a store link or the game's own page.");
    }

    /// <summary>Writes a page of the game's own into the data folder, and opens it from there.</summary>
    public static void OpenOwnPage(string fileName, string html)
    {
        if (App.DataPath is null)
        {
            Log.Warning($"{fileName} can't be opened: this run has no data folder to put it in.");
            return;
        }
        try
        {
            OwnPage = Path.GetFullPath(Path.Combine(App.DataPath, fileName));
            File.WriteAllText(OwnPage, html);
            Open(OwnPage);
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            Log.Warning($"{fileName} can't be written: {failure.Message}");
        }
    }

    static string? Accepted(string link)
    {
        if (FileLink(link) is { } file)
            return file == FileLink(OwnPage) ? file : null;
        // These would let a link pass for several arguments to whatever program opens it.
        var plain = !link.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || letter == '"');
        return plain && (Web.IsAddress(link) || IsStoreLink(link)) ? link : null;
    }

    static string? FileLink(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.IsFile ? address.AbsoluteUri : null;
}
