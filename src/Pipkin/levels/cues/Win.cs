namespace Pipkin;

/// <summary>The cues and the action of a win.</summary>
public class Win
{
    public List<DataAnimation> data = [];
    public Action? winAction;
}
