using System.Diagnostics;

namespace Pipkin.Tools;

/// <summary>The milliseconds that each frame took, while one level was played or changed to.</summary>
sealed record Stretch(string Kind, string Level, List<double> Frames);

/// <summary>Draws and times every frame, and the floor in between, so that both meet the same machine.</summary>
sealed class FrameMeter : IDisposable
{
    const int FramesBetweenFloors = 120, FloorsInARow = 5;

    static readonly TimeSpan frameTime = TimeSpan.FromSeconds(Driver.FrameSeconds);

    readonly Surface picture;
    readonly List<double> floors = [];
    long startTime, startBytes;

    public FrameMeter(Driver game, int width)
    {
        game.Display = Display = new Surface(width, width * 16 / 9);
        picture = new Surface(Display.Width, Display.Height);
        picture.Clear(Color.White.WithAlpha(0.5f));
        game.FrameStarting += () =>
            (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.FrameDone += EndFrame;
    }

    public Surface Display { get; }
    public List<Stretch> Stretches { get; } = [];
    public bool IsRecording { get; set; } = true;
    public double Floor => floors.Percentile(50);

    /// <summary>The managed bytes that the last frame allocated.</summary>
    public long Bytes { get; private set; }

    public void Begin(string kind, string level)
    {
        if (IsRecording)
            Stretches.Add(new Stretch(kind, level, []));
    }

    public void Dispose()
    {
        picture.Dispose();
        Display.Dispose();
    }

    void EndFrame()
    {
        var taken = Stopwatch.GetElapsedTime(startTime);
        Bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        if (IsRecording)
        {
            var frames = Stretches[^1].Frames;
            frames.Add(taken.TotalMilliseconds);
            if (frames.Count % FramesBetweenFloors == 0)
                TimeFloor();
        }
        // A load then spans as many frames as it does in the window, and gets in their way as much.
        if (MainThread.HasBackgroundWork && taken < frameTime)
            Thread.Sleep(frameTime - taken);
    }

    void TimeFloor()
    {
        for (var i = 0; i < FloorsInARow; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Display.Clear(Color.Black);
            Display.Draw(picture, 0, 0);
            floors.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
