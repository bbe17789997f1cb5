using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pipkin;

/// <summary>The table of every level's title, hint and win text.</summary>
public sealed class LocalizeManager : Pellox.Singleton<LocalizeManager>
{
    /// <summary>One row of the table.</summary>
    public sealed record LevelData(string level, string title, string hint, string textWin);

    public const string LevelColumn = "Level", TitleColumn = "English version";
    public const string HintColumn = "Hint (English version)", WinColumn = "Text Win (English)";

    /// <summary>The shipped table: a JSON array with an object for each row.</summary>
    public string textAsset = "[]";

    public SystemLanguage systemLanguage;
    public List<LevelData> levelData = [];

    public void Init()
    {
        Log.Info($"Current: {App.Language}");
        LoadData(textAsset);
    }

    /// <summary>A text that is no such table leaves the rows as they were.</summary>
    public void LoadData(string text)
    {
        if (JsonText.Read<List<Dictionary<string, JsonElement>?>>(text, "The table of level texts") is not { } rows)
            return;
        levelData = rows.ConvertAll(row => new LevelData(
            Cell(row, LevelColumn), Cell(row, TitleColumn), Cell(row, HintColumn), Cell(row, WinColumn)));
    }

    public bool GetDataLevel(string levelName, [NotNullWhen(true)] out LevelData? data)
    {
        var number = LevelKey.NumberIn(levelName)?.ToString();
        data = levelData.Find(row => row.level == number);
        return data is not null;
    }

    /// <summary>Replaces the shipped table by the one at the address in the settings.</summary>
    public void CacheData() => MainThread.When(Web.Get(GameSettings.Current.LevelTextsUrl), request =>
    {
        if (request.Result.Error is { } error)
        {
            Log.Warning($"The level texts can't be fetched: {error}");
            return;
        }
        Log.Info(request.Result.Text);
        LoadData(request.Result.Text);
    });

    static string Cell(Dictionary<string, JsonElement>? row, string column) =>
        row?.GetValueOrDefault(column).ToString() ?? "";
}
