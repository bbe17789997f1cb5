namespace Pipkin.Engine;

/// <summary>Keeps the last used rasters, within a budget. Any thread may add; only the main one drops.</summary>
static class Rasters
{
    const int ScreensOfBudget = 8, FramesUntilStale = 600;

    static readonly Lock gate = new();
    static readonly List<Raster> kept = [];
    static readonly List<Raster> dropped = [];
    static long frame, area;

    /// <summary>The pixels of all the rasters kept.</summary>
    public static long Area
    {
        get
        {
            lock (gate)
                return area;
        }
    }

    /// <summary>The raster in that stance and phase, ready or not.</summary>
    public static Raster? Find(Artwork artwork, in Stance stance, Vector2 phase)
    {
        lock (gate)
            foreach (var raster in artwork.Copies)
                if (raster.Stance == stance && raster.Phase == phase)
                    return Use(raster);
        return null;
    }

    /// <summary>The newest raster that is ready, in any phase, and in any stance if none is given.</summary>
    public static Raster? FindReady(Artwork artwork, in Stance? stance)
    {
        lock (gate)
            for (var i = artwork.Copies.Count - 1; i >= 0; i--)
                if (artwork.Copies[i] is { IsReady: true } raster && (stance is null || raster.Stance == stance))
                    return Use(raster);
        return null;
    }

    /// <summary>
    /// The ready raster, without an outline, that can stand for the artwork in that shape when turned, grown or
    /// shrunk by the least; none if each would have to grow or shrink by more than <paramref name="most"/> times.
    /// </summary>
    public static Raster? FindReady(Artwork artwork, in Matrix3x2 shape, float most)
    {
        var (best, least) = ((Raster?)null, MathF.Log(most));
        lock (gate)
        {
            foreach (var raster in artwork.Copies)
            {
                if (!raster.IsReady || raster.Stance.Outline is not null
                    || !Matrix3x2.Invert(raster.Stance.Shape, out var undo))
                    continue;
                var resampling = Stretching(undo * shape);
                if (resampling <= least)
                    (best, least) = (raster, resampling);
            }
            return best is null ? null : Use(best);
        }
    }

    /// <summary>How far a transform grows or shrinks anything, as a logarithm; infinite if it mirrors it.</summary>
    static float Stretching(in Matrix3x2 m)
    {
        var determinant = m.M11 * m.M22 - m.M12 * m.M21;
        if (!(determinant > 0))
            return float.PositiveInfinity;
        var sum = m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22;
        var spread = MathF.Sqrt(MathF.Max(0, sum * sum - 4 * determinant * determinant));
        var (most, least) = (MathF.Sqrt((sum + spread) / 2), MathF.Sqrt(MathF.Max(0, (sum - spread) / 2)));
        return MathF.Max(MathF.Log(most), -MathF.Log(least));
    }

    /// <summary>The caller has it rendered. It hears of every change to its artwork from now on.</summary>
    public static Raster Add(Artwork artwork, in Stance stance, Vector2 phase)
    {
        var raster = new Raster(artwork, stance, phase);
        lock (gate)
        {
            artwork.Copies.Add(raster);
            kept.Add(raster);
            area += raster.Area;
            return Use(raster);
        }
    }

    /// <summary>Gives an artwork's rasters to another that looks the same.</summary>
    public static void HandOver(Artwork from, Artwork to)
    {
        lock (gate)
        {
            foreach (var raster in from.Copies)
                (raster.Artwork = to).Copies.Add(raster);
            from.Copies.Clear();
        }
    }

    public static void Invalidate(Artwork artwork, Box changed)
    {
        lock (gate)
            foreach (var raster in artwork.Copies)
                raster.Invalidate(changed);
    }

    public static void EndFrame(int screenArea)
    {
        var budget = (long)screenArea * ScreensOfBudget;
        lock (gate)
        {
            if (area > budget)
            {
                // Down to well below the budget, so that this does not run again in the next frame.
                kept.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
                for (var i = kept.Count - 1; i >= 0 && area > budget * 3 / 4 && kept[i].LastUsed < frame; i--)
                    Drop(i);
            }
            frame++;
        }
        if (dropped.Count > 0)
            FreeDropped();
    }

    public static void DropStale()
    {
        lock (gate)
            for (var i = kept.Count - 1; i >= 0; i--)
                if (frame - kept[i].LastUsed > FramesUntilStale)
                    Drop(i);
    }

    static Raster Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster;
    }

    static void Drop(int index)
    {
        var raster = kept[index];
        if (!raster.IsReady)
            return;
        kept.RemoveAt(index);
        raster.Artwork.Copies.Remove(raster);
        area -= raster.Area;
        dropped.Add(raster);
    }

    // Giving a batch of them back to the system would take a whole frame's time.
    static void FreeDropped()
    {
        Raster[] batch = [.. dropped];
        dropped.Clear();
        Task.Run(() => Array.ForEach(batch, static raster => raster.Dispose())).Forget();
    }
}
