/*
 * Feeds Network.Probe from a task the test completes itself, to show that reachability reads true
 * while no answer has come, follows a false one, and returns to true when asking fails.
 */
namespace Pipkin.Tests;

public sealed class NetworkTests : FolderTest
{
    [Fact]
    public void Reachability_never_waits_for_the_system_and_follows_its_answers()
    {
        var answer = new TaskCompletionSource<bool>();
        Network.Probe = Network.InBackground(() => answer.Task.Result);
        Assert.True(Network.IsReachable);

        answer.SetResult(false);
        Eventually(() => !Network.IsReachable);

        answer = new();
        answer.SetException(new IOException("The system won't say."));
        Eventually(() => Network.IsReachable);
    }
}
