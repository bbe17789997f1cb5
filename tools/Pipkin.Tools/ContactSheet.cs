namespace Pipkin.Tools;

/// <summary>Small pictures of the running game, side by side.</summary>
sealed class ContactSheet(int columns, int screenWidth, bool cardOnly = false) : IDisposable
{
    const int Gap = 6;

    /// <summary>Where the card lies, with the tally on its frame, as shares of the screen's height.</summary>
    const float CardTop = 0.14f, CardHeight = 0.565f;

    readonly List<Surface> shots = [];

    public int Count => shots.Count;

    public void Shoot()
    {
        using var screen = Driver.Screenshot(screenWidth);
        var shot = new Surface(screen.Width, (int)(screen.Height * (cardOnly ? CardHeight : 1)));
        shot.Draw(screen, 0, cardOnly ? (int)(-screen.Height * CardTop) : 0);
        shots.Add(shot);
    }

    /// <summary>Writes the sheet and starts an empty one.</summary>
    public void Save(string path)
    {
        var (width, height) = (shots[0].Width + Gap, shots[0].Height + Gap);
        var rows = (Count - 1) / columns + 1;
        using var sheet = new Surface(width * Math.Min(columns, Count) - Gap, height * rows - Gap);
        sheet.Clear(Content.Palette.Ink);
        foreach (var (place, shot) in shots.Index())
            sheet.Draw(shot, place % columns * width, place / columns * height);
        sheet.SavePng(path);
        Dispose();
    }

    public void Dispose()
    {
        shots.ForEach(shot => shot.Dispose());
        shots.Clear();
    }
}
