using System.Diagnostics;

namespace Pipkin.Tools;

/// <summary>Times the same brush on a small picture and on one of 16 times the area, turn and turn about.</summary>
static class StampBench
{
    const int SmallSide = 256, Pictures = 20, StampsEachWay = 4;
    const float PixelsPerUnit = 100, Spacing = 0.62f;

    public static double Growth()
    {
        using var game = GameDriver.AtLevel(1);
        using var display = game.Display = new Surface(540, 960);
        var (small, large) = (new List<double>(), new List<double>());
        for (var i = 0; i < Pictures; i++)
        {
            small.AddRange(Stamps(game, SmallSide));
            large.AddRange(Stamps(game, SmallSide * 4));
        }
        return large.Percentile(50) / small.Percentile(50);
    }

    /// <summary>Each stamp falls on pixels that are still whole, of a picture that is on the screen.</summary>
    static List<double> Stamps(GameDriver game, int side)
    {
        var texture = new Texture(side, side);
        texture.SetPixels([.. Enumerable.Repeat(new Pixel(200, 120, 40, 255), side * side)]);
        var sheet = new Template("Sheet", root =>
        {
            root.Add(new SpriteView(new Sprite(texture, PixelsPerUnit)));
            root.Add(new BoxCollider { Size = new Vector2(side / PixelsPerUnit) });
            root.Add<Erase2D>();
        }).Instantiate();
        game.Step(3);

        var (eraser, times) = (sheet.Get<Erase2D>()!, new List<double>());
        for (var i = 0; i < StampsEachWay * StampsEachWay; i++)
        {
            var place = new Vector2(i % StampsEachWay, i / StampsEachWay) - new Vector2((StampsEachWay - 1) / 2f);
            var start = Stopwatch.GetTimestamp();
            eraser.Stamp(place * Spacing);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Step();
        }
        sheet.Destroy();
        return times;
    }
}
