using System.Net.NetworkInformation;

namespace Pipkin.Engine;

/// <summary>Whether this machine is connected to a network. Nothing is sent to find out.</summary>
public static class Network
{
    static Network() => Statics.OnReset(() => Probe = Always);

    /// <summary>Asked on the main thread, so it must answer at once. The host sets it.</summary>
    public static Func<bool> Probe { get; set; } = Always;

    public static bool IsReachable => Probe();

    /// <summary>A probe of the operating system's network interfaces.</summary>
    public static Func<bool> SystemProbe() => InBackground(NetworkInterface.GetIsNetworkAvailable);

    /// <summary>
    /// Listing the interfaces can take longer than a frame, so each reading gives the last answer and asks for the
    /// next. Until there is one, and when the system won't say, the network counts as reachable.
    /// </summary>
    internal static Func<bool> InBackground(Func<bool> slowProbe)
    {
        var reachable = true;
        var asking = Task.Run(slowProbe);
        return () =>
        {
            if (asking.IsCompleted)
            {
                reachable = asking.Exception is not null || asking.Result;
                asking = Task.Run(slowProbe);
            }
            return reachable;
        };
    }

    static bool Always() => true;
}
